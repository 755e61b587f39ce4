/*
 * Builds analytics event names from a stem and the stored mode, adding the stored level to the
 * name or as a parameter. The plain level and button methods share Send, which goes by Saved.Mode.
 * The two methods ending in _event that send a level parameter go by Saved.ChapterMode instead.
 */
namespace Ashfront.Game;

/// <summary>Names and sends the per-mode level and button events. The level sent is always the stored one, whatever the caller passes.</summary>
public sealed class events_manager : Component
{
    public static events_manager? instance;

    public int lvlNo;

    /// <summary>
    /// Indexed by the stored mode number. IsKnown checks against this array alone, so ModeLogs must
    /// stay the same length and in the same order.
    /// </summary>
    private static readonly string[] ModeNames = ["terrorist_mode", "counter_terrorist_mode", "death_match_mode"];
    private static readonly string[] ModeLogs = ["mode numer  one ..:", "mode numer two ..:", "mode numer three ..:"];

    public void level_start(int level) => Send("level_start_");

    public void level_Objective_event(int level) => Send("level_Obj_");

    public void level_Failed_event(int level) => Send("level_failed_");

    public void level_complete(int level) => Send("level_complete_", alwaysLogsLevel: true);

    public void homebtn(int level) => Send("homebtn_");

    public void pausebtn(int level) => Send("pausebtn_");

    public void exitbtn(int level) => Send("exitbtn_");

    /// <summary>A completion with its level as a parameter, for a scene that wants one name for all levels.</summary>
    public void level_complete_event(int level)
    {
        var mode = Saved.ChapterMode;
        if (!IsKnown(mode)) return;
        Services.Analytics.LogEvent("level_complete_" + ModeNames[mode], ("level", Saved.Level));
        Services.Analytics.LogEvent("level_up", ("level", Saved.Level), ("mode", mode), ("vehicle", Saved.Level));
    }

    public void level_up_event(int level)
    {
        var mode = Saved.ChapterMode;
        // An unknown mode does not end this method, unlike level_complete_event: the first event
        // goes out as "modename" and level_up still follows.
        var name = IsKnown(mode) ? "level_up_" + ModeNames[mode] : "modename";
        if (IsKnown(mode)) Log.Info(ModeLogs[mode] + mode);
        Services.Analytics.LogEvent(name, ("level", Saved.Level));
        Log.Info("LN" + Saved.Level);
        Log.Info("MN" + name);
        Services.Analytics.LogEvent("level_up", ("level", Saved.Level), ("mode", mode), ("Gun", Saved.SelectedGunAsStored));
    }

    protected override void OnCreate() => this.KeepFirst(ref instance);

    protected override void OnAppQuit()
    {
        // Only a quit during gameplay names the mode and level. Elsewhere a plain gameclose is
        // sent.
        if (Scene.Name != SceneNames.Gameplay)
        {
            Services.Analytics.LogEvent("gameclose");
            return;
        }

        lvlNo = Saved.Level;
        Send("gameclose_");
    }

    private static bool IsKnown(int mode) => mode >= 0 && mode < ModeNames.Length;

    private static void Send(string stem, bool alwaysLogsLevel = false)
    {
        // Guards the array index below. A stored mode outside the range sends and logs nothing.
        if (!IsKnown(Saved.Mode)) return;
        var plain = stem + ModeNames[Saved.Mode];
        // Mode 0 at level 5 turns "level_start_" into level_start_terrorist_mode5, while death
        // match leaves the number off.
        var name = Saved.Mode == Modes.DeathMatch ? plain : plain + Saved.Level;
        Services.Analytics.LogEvent(name);
        // The flag changes only the log line: a death match completion is logged with its level
        // but sent without it.
        Log.Info(alwaysLogsLevel ? plain + Saved.Level : name);
    }
}
