/*
 * Plays levels in the three modes and photographs the HUD and panels along the way. Take gives
 * each group a Shoot delegate that runs the game for a while, then saves under the group's name.
 * The groups steer their sessions with kills, key taps and direct calls, so each picture depends
 * on the steps before it, and moving one changes what the later ones show.
 */
namespace Ashfront.Tools;

/// <summary>The HUD in each mode, and every panel of a level.</summary>
public sealed class LevelShots : ShotSet
{
    private delegate void Shoot(GameSim game, string name, float after);

    public override string Prefix => "level";

    public override void Take(Studio studio)
    {
        Guided(Under("guided"));
        Routes(Under("route"));
        Waves(Under("waves"));
        Match(Under("match"));

        // Binds the group into the file name: "start" in the guided group is saved as
        // "guided-start", after the given seconds have run.
        Shoot Under(string group) => (game, name, after) =>
        {
            game.Run(after);
            studio.Save($"{group}-{name}");
        };
    }

    private static void Guided(Shoot shoot)
    {
        using var game = GameSim.InLevel(Modes.Terrorist, 0);
        game.EnterUntil(() => game.Clickable("Okay") is not null);
        shoot(game, "objective", 0.5f);
        shoot(game.Begin(), "start", 3.5f);
        game.Hold(Key.W);
        shoot(game, "street", 4f);
        game.Hold(Key.W, false);
        game.Kill(1, headShots: 1);
        shoot(game, "lesson", 3f);
        game.Tap(Key.Enter);
        game.Devices.MouseDelta = new Vector2(300f, 0f);
        shoot(game, "turn", 0.5f);
        game.Kill(1);
        shoot(game, "won", 1f);
        shoot(game, "first-reward", 3f);
        game.EnterUntil(() => game.Shows("GunProgressPanel"));
        shoot(game, "gun-progress", 0.5f);
        game.EnterUntil(() => game.Clickable("CompletePanel/Next") is not null);
        shoot(game, "complete", 8f);
    }

    private static void Routes(Shoot shoot)
    {
        for (var level = 1; level < Modes.GuidedLevelCount; level++)
        {
            using var game = GameSim.InLevel(Modes.Terrorist, level);
            shoot(game.Begin(), $"{level}", 4f);
            var (player, post) = (GameManager.instance!.Player, GameManager.instance.currentEnemy!.Position);
            // Measured from the enemy's post back towards the player, so the player ends up eight
            // units from the post rather than eight units from the start.
            player.Position = Maths.MoveTowards(post, player.Position, 8f);
            if (level == 1) shoot(game, "beacon", 0.1f);
        }
    }

    /// <summary>With the banner that a run of wins brings.</summary>
    private static void Waves(Shoot shoot)
    {
        using var game = GameSim.InLevel(Modes.CounterTerrorist, 9);
        game.Begin().Kill(4, headShots: 1);
        AdsManager.Instance!.ShowBanner();
        shoot(game, "fight", 8f);
        game.Tap(Key.T);
        game.Tap(Key.Escape);
        // Enemies may have hurt the player during the fight, so health is restored first and the
        // 50 damage starts from a known level.
        playercontroller.instance!.RestoreHealth();
        playercontroller.instance.Damage(50f);
        shoot(game, "hurt-pointer", 0.3f);
        game.Tap(Key.P);
        shoot(game, "pause", 0.5f);
        // The same key closes the pause panel again, so that play goes on for the kills below.
        game.Tap(Key.P);
        game.Kill(6);
        shoot(game, "gun-unlocked", 1.5f);
        game.Tap(Key.Enter);
        shoot(game, "counting", 1.2f);
        shoot(game, "complete", 9f);

        using var lost = GameSim.InLevel(Modes.CounterTerrorist, 9).Begin();
        lost.Kill(3, headShots: 1);
        // More damage than any health can absorb, which brings up the revive offer; refusing it
        // leads on to the fail panel.
        playercontroller.instance!.Damage(float.MaxValue);
        lost.RunUntil(() => lost.Shows("ReviveOffer"));
        lost.Click("ReviveOffer/NoThanks");
        shoot(lost, "fail", 1f);
    }

    private static void Match(Shoot shoot)
    {
        // The block disposes of the lost match before the won one is opened.
        using (var lost = GameSim.InLevel(Modes.DeathMatch, 0))
        {
            shoot(lost, "objective", 0.5f);
            shoot(lost.Begin(), "countdown", 1.3f);
            lost.Kill(5, headShots: 2);
            shoot(lost, "fight", 7f);
            // Ends the match directly, without waiting for the other side to win; the fail picture
            // comes six seconds after this call.
            GameManager.instance!.LevelFail();
            shoot(lost, "defeat", 4f);
            shoot(lost, "fail", 2f);
        }

        using var won = GameSim.InLevel(Modes.DeathMatch, 0).Begin();
        won.Kill(GameManager.DeathMatchKills);
        shoot(won, "victory", 2f);
    }
}
