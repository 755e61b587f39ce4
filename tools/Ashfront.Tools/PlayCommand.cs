using System.Text.Json;

namespace Ashfront.Tools;

/// <summary>
/// Opens one level in the real window, on a throw-away save, and prints a line of JSON whenever the player's state changes.
/// </summary>
public sealed record PlayCommand(int Mode, int Level)
{
    public int Run()
    {
        Renderer.Preload();
        using var window = Window.Open();
        using var speakers = new Speakers();
        using var game = GameSim.InLevel(Mode, Level);
        Scene.Add(new SceneObject("Trace") { Persistent = true }.With(new Trace()));
        new GameLoop(game.World, window, speakers).Run(SceneNames.Gameplay);
        return 0;
    }

    private sealed class Trace : Component
    {
        private PlayerState? _printed;

        protected override void OnLateFrame()
        {
            if (playercontroller.instance.Live() is not { } player) return;
            Vector3 place = Vector3.Round(player.Object.Position * 10f) / 10f, view = Vector3.Round(player.mycamera.Euler);
            var state = new PlayerState(
                Input.PointerCaptured, place.X, place.Z, view.Y, Maths.DeltaAngle(view.X, 0f), GameManager.instance!.inventory.currentammo);
            if (state != _printed) Console.WriteLine(JsonSerializer.Serialize(_printed = state));
        }
    }
}

/// <param name="Pitch">Positive looks up.</param>
public sealed record PlayerState(bool HasPointer, float X, float Z, float Yaw, float Pitch, int Rounds);
