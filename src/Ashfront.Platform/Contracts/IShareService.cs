namespace Ashfront.Platform;

/// <summary>How the player left the share sheet.</summary>
public enum ShareResult
{
    Shared,
    NotShared,
}

/// <summary>What is handed to the share sheet.</summary>
public sealed record ShareContent(string Subject, string Text, string? Url = null, string? File = null);

/// <summary>The share sheet.</summary>
public interface IShareService
{
    /// <summary>Reports the result and the app that the player chose.</summary>
    void Open(ShareContent content, Action<ShareResult, string>? done = null);
}
