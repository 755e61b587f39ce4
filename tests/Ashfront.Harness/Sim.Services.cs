using System.Globalization;
using System.Text.Json.Nodes;

namespace Ashfront.Harness;

public partial class Sim
{
    /// <summary>The ad service writes these at error level when all is well.</summary>
    private static readonly string[] RoutineErrors = ["AppState Here is", "Ad Revenue Paid for", "ad_impression: "];

    /// <summary>The run's outside services.</summary>
    public LocalServices Outside { get; }

    /// <summary>The name of every analytics event so far.</summary>
    public List<string> Events { get; } = [];

    /// <summary>The full-screen ad that is up.</summary>
    public FullScreenAd? Ad => Outside.Stage.FullScreen;

    public bool ShowsBanner(AdFormat size = AdFormat.Banner) => Outside.Stage.Banner(size) is not null;

    /// <summary>Changes one remote value from the shipped ones, or removes it when null. It counts if set before the boot.</summary>
    public void SetRemote(string key, object? value) => EditRemote(values =>
    {
        if (value is null) values.Remove(key);
        else values[key] = Convert.ToString(value, CultureInfo.InvariantCulture);
    });

    public void SetAllRemoteFlags(bool on) => EditRemote(values =>
    {
        foreach (var (key, value) in values.ToArray())
        {
            if (bool.TryParse(value!.ToString(), out _)) values[key] = on.ToString();
        }
    });

    /// <summary>Makes every load fail, or only those of one of <see cref="AdUnits"/>.</summary>
    public void FailAdLoads(string? unit = null)
    {
        ExpectError("failed to load an ad");
        Outside.AdFaults.LoadFails = id => unit is null || id == unit;
    }

    /// <summary>Makes every show fail, or only those of one of <see cref="AdUnits"/>.</summary>
    public void FailAdShows(string? unit = null)
    {
        ExpectError("failed to open full screen content");
        Outside.AdFaults.ShowFails = id => unit is null || id == unit;
    }

    /// <summary>Before the boot: a run without an ad service.</summary>
    public void RemoveAdService() => World.SceneLoaded += () => AdsManager.Instance.Live()?.Object.Destroy();

    /// <summary>Waits for a full-screen ad, sees it out and closes it.</summary>
    public FullScreenAd WatchAd() => CloseAdWhen(ad => ad.Elapsed >= ad.Length);

    /// <summary>Waits for a full-screen ad and closes it as soon as it allows, which is too soon for a reward.</summary>
    public FullScreenAd CloseAd() => CloseAdWhen(ad => ad.CanClose);

    /// <summary>The parameters of each event of that name in "analytics.jsonl", or in another file of the data folder.</summary>
    public JsonObject[] Recorded(string name, string file = "analytics.jsonl")
    {
        Outside.Flush();
        var path = Path.Combine(Host.DataFolder, file);
        var lines = (File.Exists(path) ? File.ReadAllLines(path) : []).Select(line => JsonNode.Parse(line)!);
        return [.. lines.Where(line => (string?)line["event"] == name).Select(line => line["params"]!.AsObject())];
    }

    private FullScreenAd CloseAdWhen(Predicate<FullScreenAd> ready)
    {
        RunUntil(() => Ad is not null && ready(Ad), 20f, "a full-screen ad can be closed");
        var ad = Ad!;
        Outside.Stage.Close();
        Step(2);
        return ad;
    }

    private void EditRemote(Action<JsonObject> edit)
    {
        var path = Path.Combine(Host.DataFolder, LocalRemoteConfig.FileName);
        var values = JsonNode.Parse(File.ReadAllText(File.Exists(path) ? path : LocalRemoteConfig.ShippedFile))!.AsObject();
        edit(values);
        File.WriteAllText(path, values.ToJsonString());
    }
}
