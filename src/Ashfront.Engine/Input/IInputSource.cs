namespace Ashfront.Engine;

/// <summary>A component that feeds named inputs while it runs and no modal panel is open.</summary>
public interface IInputSource
{
    void Feed(InputState input, Devices devices);
}
