namespace Ashfront.Game.Tests;

/// <summary>The three ways in which a whole run can be without ads.</summary>
internal static class AdTrouble
{
    public static void Cause(Sim sim, string broken)
    {
        if (broken == "loads") sim.FailAdLoads();
        else if (broken == "shows") sim.FailAdShows();
        else sim.RemoveAdService();
    }
}
