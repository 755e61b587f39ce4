namespace Ashfront.Game;

/// <summary>The grade of the refinery quay. The level finds each map's grade by its type.</summary>
public sealed class environment : PostEffect;

/// <summary>The grade of the freight yard.</summary>
public sealed class TDM : PostEffect;
