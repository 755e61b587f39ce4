/*
 * Builds the controls of the play screen and ties keys, mouse and on-screen buttons to the same
 * named inputs. Controls lays out the stick, the look pad and the row of actions; Fire makes the
 * trigger; Switches adds the auto-fire toggle and the pause button. What is drawn depends on
 * whether the pointer is captured: the stick and its note fade out while the mouse looks around,
 * and the action buttons and the trigger's face dim.
 */
using static Ashfront.Content.HudParts;

namespace Ashfront.Content;

internal static partial class Hud
{
    private const float ActionSize = 40f;
    /// <summary>
    /// The pitch is the size plus a gap of 8, so a larger button needs a larger pitch.
    /// </summary>
    private const float ActionPitch = 48f;

    /// <summary>
    /// One row gives an action both its key and its button, so the two cannot drift apart. Fire and
    /// the grenade are bound separately in Controls and get no button in this row.
    /// </summary>
    private static readonly (string Input, Key Key, string KeyName, Sprite Icon)[] Actions =
    [
        (Inputs.Crouch, Key.C, "C", Icons.Crouch),
        (Inputs.Jump, Key.Space, "Space", Icons.Jump),
        (Inputs.Melee, Key.V, "V", Icons.Knife),
        (Inputs.Reload, Key.R, "R", Icons.Reload),
        (Inputs.Aim, Key.MouseRight, "RMB", Icons.Scope),
    ];

    public static Place PausePlace => At.TopRight(Edge, Edge, 56f, 56f);

    private static bool MouseLooks() => Input.PointerCaptured;

    /// <summary>While the mouse looks around, the stick is gone and the buttons are only a faint reminder of their keys.</summary>
    private static void Controls(SceneObject layer)
    {
        layer.Add(new KeyboardControls
        {
            Move = (Inputs.Horizontal, Inputs.Vertical),
            Look = (Inputs.MouseX, Inputs.MouseY),
            Buttons = [(Key.MouseLeft, Inputs.Fire), (Key.G, Inputs.ThrowGrenade), .. Actions.Select(action => (action.Key, action.Input))],
        });
        // The pad feeds the same two inputs as the mouse. It is added before the stick and the
        // buttons, so these lie over it.
        layer.Group("LookPad").Add(new TouchPad(Inputs.MouseX, Inputs.MouseY));

        var freed = layer.Group("Freed").With(new FadesOut(MouseLooks));
        var stick = freed.Plate("Stick", At.BottomLeft(Edge + 24f, 164f, 148f, 148f), Ui.Round).Keyed("W A S D");
        stick.Box(At.Fill(24f), Color.Clear, Ui.Round, "Ring").Outlined(Theme.Line);
        var knob = stick.Box(At.Center(0f, 0f, 56f, 56f), Color.White.WithAlpha(0.85f), Ui.Round, "Knob").Fading(Theme.Muted).Object;
        // Writes the inputs that the movement keys write, so whatever reads them need not know
        // which was used.
        stick.Add(new TouchStick(Inputs.Horizontal, Inputs.Vertical, knob));
        var note = freed.Plate("Note", At.Bottom(0f, Edge, 372f, 32f), Ui.Round);
        note.KeyCap("Esc", At.Left(12f, 0f, 36f, 20f));
        note.Label("or click to look with the mouse, or drag", At.Fill(56f, 0f, 12f, 0f), Theme.Small.In(Color.White).Left());

        var row = layer.Group("Actions").With(new FadesOut(MouseLooks, 0.6f));
        foreach (var (index, action) in Actions.Index())
        {
            // The row runs to the right in steps of 48: the five buttons start at 0, 48, 96, 144
            // and 192 from the edge. It sits one tile and a gap of 8 above the bottom edge.
            var disc = row.Plate(action.Input, At.BottomLeft(Edge + index * ActionPitch, Edge + Tile + 8f, ActionSize, ActionSize), Ui.Round);
            disc.Picture(action.Icon, At.Center(0f, -2f, 20f, 20f));
            disc.Keyed(action.KeyName).Add(new TouchButton(action.Input));
        }
    }

    /// <summary>The bullet camera looks the button up by its tag, so it stays on in a cut-scene and only its face goes.</summary>
    private static (SceneObject Button, SceneObject Face) Fire(GameManager manager, SceneObject screen)
    {
        var button = screen.Group("Fire", At.BottomRight(Edge, FirstSlot + 2f * SlotPitch + 4f, 64f, 64f)).Tagged(Tags.FireButton);
        // Two fades are nested here: this group goes while the bullet is watched, and the face
        // inside it dims while the mouse looks around.
        var shown = button.Group("Shown").With(new FadesOut(WatchesBullet));
        var face = shown.Plate("Face", At.Fill(), Ui.Round).Off().With(new FadesOut(MouseLooks, 0.45f));
        face.Require<Image>().Outlined(Theme.Amber, 2f);
        face.Keyed("LMB").Picture(Icons.Bullet, At.Fill(18f));
        // The trigger sits on the outer button, which stays on, so hiding the face would not stop
        // it by itself. The rule below does: when the controls go off, the shown group goes too,
        // the face is no longer active in the scene, and the trigger cannot be used. The face
        // starts off, so the trigger stays dead until the caller switches on the face it gets
        // back.
        var trigger = button.Add(new TouchButton(Inputs.Fire));
        button.With(new ShownWhen(() => manager.controls.Active, shown), new UsableWhen(trigger, () => face.ActiveInScene));
        return (button, face);
    }

    private static void Switches(LevelKit level, SceneObject layer)
    {
        var manager = level.Manager;
        // The offset of 64 is the pause button's 56 plus a gap of 8, so the two move together with
        // the edge but not with a change to that button's size.
        var auto = layer.Plate("AutoFire", At.TopRight(Edge + 64f, Edge, 124f, 56f)).Keyed("T");
        auto.Label("AUTO\nFIRE", At.Left(14f, -1f, 44f, 36f), Fine.Left().In(Color.White));
        var (off, on) = auto.Group("Switch", At.Right(14f, -2f, 44f, 24f)).SwitchFaces();
        // The T key and a click work the same toggle, and its Changed event passes the result on
        // to the manager.
        manager.AutoShootToggle = auto.Add(new Toggle { OffMark = off, OnMark = on }).On(Key.T);
        manager.AutoShootToggle.Changed += manager.ShootToggle;

        // Outside the control groups, so that a cut-scene can be paused too.
        var pause = level.Hud.Plate("Pause", PausePlace).Keyed("P");
        pause.Picture(Icons.Pause, At.Center(0f, -2f, 22f, 22f));
        // Pausing is possible only while the outcome is open, so that neither P nor a click can
        // lay the pause panel over a finished level.
        var button = pause.Add(new Button()).On(Key.P).Does(manager.BtnAction, Commands.Level.Pause);
        pause.Add(new UsableWhen(button, () => manager.Outcome == Outcome.Open));
    }
}
