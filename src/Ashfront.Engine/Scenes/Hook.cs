namespace Ashfront.Engine;

/// <summary>The moments of a component's life, as flags so that a class can name the set that it wants.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Create = 1,
    Enable = 1 << 1,
    FirstFrame = 1 << 2,
    Frame = 1 << 3,
    Animate = 1 << 4,
    LateFrame = 1 << 5,
    PhysicsStep = 1 << 6,
    Disable = 1 << 7,
    Destroy = 1 << 8,
    AppPause = 1 << 9,
    AppResume = 1 << 10,
    AppQuit = 1 << 11,
}
