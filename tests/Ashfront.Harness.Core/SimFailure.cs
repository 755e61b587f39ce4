namespace Ashfront.Harness;

/// <summary>Something went wrong in a run: an exception, a logged error, or a wait that never ended.</summary>
public sealed class SimFailure(string message, Exception? cause = null) : Exception(message, cause);
