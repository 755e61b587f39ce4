namespace Ashfront.Engine;

/// <summary>Marks a panel that needs an answer: it frees the pointer, and nothing drawn before it gets clicks or keys.</summary>
public sealed class Modal : Component;
