/*
 * Fetches remote switches and numbers and copies them over the values that the scene gave the
 * fields. FetchFireBase starts a fetch only once the service is ready, and FetchComplete continues
 * on the main thread. After a successful fetch the values are activated first and read second,
 * because fetched values count only once activated. ReadValues then goes through the fields in a
 * fixed order.
 */
using System.Runtime.CompilerServices;

namespace Ashfront.Game;

public sealed partial class FirebaseInitializer
{
    public bool daily_reward_close_btn_intads_fps_zanth;
    public bool lottery_close_btn_intads_fps_zanth;
    public bool exit_button_interstial;
    public bool manual_rate_us_panel_active;
    public bool obj_inter_ad_fps_zanth;
    public bool reward_panel_level1_complete;
    public bool reward_panel_level2_complete;
    public bool select_level_inter_ad_fps_zanth;
    public bool select_Mode_inter_ad_fps_zanth;
    public bool profile_ok_button;
    public bool pause_in_game_button;
    public bool shop_panel_inter_back;
    public bool direct_mainmenu_skip_panel;
    public bool banner_show_mainmenu_panel;

    public int force_ad_gameplay_fps;
    public int interstitial_cooldown_time;
    public int which_level_comp_inter_play;
    public int which_level_comp_banner_play;
    public int loop_after_level_comp_inter_play;

    private static void InitializeFirebase() => Services.RemoteConfig.SetDefaults(new Dictionary<string, string>());

    /// <summary>The key is the field's name unless one is given.</summary>
    private static bool Read(ref bool field, [CallerArgumentExpression(nameof(field))] string key = "") =>
        Store(ref field, Services.RemoteConfig.GetValue(key).Flag);

    /// <summary>
    /// The field's type picks the overload, and with it whether the remote value is taken as a flag
    /// or as a number.
    /// </summary>
    private static bool Read(ref int field, [CallerArgumentExpression(nameof(field))] string key = "") =>
        Store(ref field, Services.RemoteConfig.GetValue(key).Number);

    /// <summary>
    /// Null keeps the field and returns false, which is what stops the chain in ReadValues. A field
    /// at 30 stays 30 on null, while a value of 45 replaces it and returns true.
    /// </summary>
    private static bool Store<T>(ref T field, T? value) where T : struct
    {
        field = value ?? field;
        return value.HasValue;
    }

    private void FetchFireBase()
    {
        if (isInitialized) FetchDataAsync();
        else Log.Warning("Tried to fetch remote config before Firebase was ready.");
    }

    private Task FetchDataAsync()
    {
        Log.Info("Fetching data...");
        // A cache age of zero asks for fresh values instead of ones kept from an earlier fetch.
        return Services.RemoteConfig.Fetch(TimeSpan.Zero).ContinueOnMainThread(FetchComplete);
    }

    private void FetchComplete(Task fetch)
    {
        // The task's state decides only this log line. What happens next depends on the service's
        // own Info below.
        Log.Info(fetch.IsCanceled ? "Fetch canceled." : fetch.IsFaulted ? "Fetch encountered an error." : "Fetch completed successfully!");
        var info = Services.RemoteConfig.Info;
        switch (info)
        {
            // Reading waits for the activation to end. The captured info lets ReadValues log the
            // time of this fetch.
            case { Status: FetchStatus.Success }: Services.RemoteConfig.Activate().ContinueOnMainThread(_ => ReadValues(info)); break;
            case { Status: FetchStatus.Pending }: Log.Info("Latest Fetch call still pending."); break;
            case { Reason: FetchFailure.Throttled }: Log.Info($"Fetch throttled until {info.ThrottledUntil}"); break;
            case { Reason: FetchFailure.Error }: Log.Info("Fetch failed for unknown reason"); break;
        }
    }

    /// <summary>A value of the wrong type ends the reading: it and the later fields keep what the scene gave them.</summary>
    private void ReadValues(FetchInfo info)
    {
        Log.Info($"Code001 : Remote data loaded (last fetch time {info.FetchTime}).");
        // The && operators carry that rule, so order matters: a switch added near the top whose
        // key the service lacks would keep the fields after it from being read. The last two keys
        // are spelled out because they differ from the field names.
        _ = Read(ref daily_reward_close_btn_intads_fps_zanth)
            && Read(ref lottery_close_btn_intads_fps_zanth)
            && Read(ref manual_rate_us_panel_active)
            && Read(ref obj_inter_ad_fps_zanth)
            && Read(ref exit_button_interstial)
            && Read(ref reward_panel_level1_complete)
            && Read(ref reward_panel_level2_complete)
            && Read(ref select_level_inter_ad_fps_zanth)
            && Read(ref select_Mode_inter_ad_fps_zanth)
            && Read(ref profile_ok_button)
            && Read(ref pause_in_game_button)
            && Read(ref shop_panel_inter_back)
            && Read(ref direct_mainmenu_skip_panel)
            && Read(ref banner_show_mainmenu_panel)
            && Read(ref force_ad_gameplay_fps)
            && Read(ref interstitial_cooldown_time)
            && Read(ref which_level_comp_inter_play)
            && Read(ref which_level_comp_banner_play, "which_level_comp_ban_play")
            && Read(ref loop_after_level_comp_inter_play, "loop_after_level_comp_inter");
    }
}
