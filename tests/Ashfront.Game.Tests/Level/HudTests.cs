/*
 * Plays a running level through simulated keys, pointer and clicks, and checks what the player
 * would then see and own. Each test opens with Quiet, which cancels the level's pending calls,
 * begins play and runs one second, so kills, damage and pick-ups come from the test alone. After
 * that the test advances the simulation with Tap, Click, Step or Run and reads the result from
 * static state such as Level, Saved, Settings and Input. Order matters within a test, because keys
 * stay held and settings stay changed until a later line undoes them.
 */
namespace Ashfront.Game.Tests;

public sealed class HudTests : LevelTest
{
    [Theory]
    [InlineData(Key.P)]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void APauseStopsTheLevelAndTheKeysUntilItIsLeft(Key way)
    {
        using var game = Quiet(Modes.DeathMatch);
        game.Tap(Key.P);
        // Taken once the pause has begun, so the comparison after a whole second with W held shows
        // that neither the player nor the level clock moved.
        var (place, time) = (Level.Player.Position, Level.levelTimeTaken);
        game.Hold(Key.W);
        // The automatic fire toggle has to be still on below, so a T that got through the pause
        // would fail the test.
        game.Tap(Key.T);
        game.Run(1f);
        Assert.Equal((place, time, true), (Level.Player.Position, Level.levelTimeTaken, Level.AutoShootToggle.IsOn));
        Assert.False(Input.PointerCaptured || Level.ForcedAdObj!.Active);

        // W has been held since the pause and is not released, so leaving the pause is enough to
        // move the player. The last assertion relies on that.
        game.Tap(way);
        game.Run(0.5f);
        Assert.True(Input.PointerCaptured && Level.ForcedAdObj.Active && !game.ShowsBanner(AdFormat.MediumRectangle));
        Assert.NotEqual(place, Level.Player.Position);
    }

    [Fact]
    public void PauseAndHomeShowTheirAdsAndLeavingTakesTheLentRifleAndTheKitsBack()
    {
        using var game = Quiet(Modes.Terrorist, Modes.HelicopterLevel, game =>
        {
            game.SetRemote(nameof(FirebaseInitializer.pause_in_game_button), true);
            game.SetRemote(RemoteKeys.HomeButtonInterstitial, true);
            Settings.SetInt(Keys.HealthKits, 3);
        });
        // The test never selects this rifle: the level lends it, and the final assertion expects
        // the assault rifle back once the menu is reached.
        Assert.Equal(GunIds.BattleRifle, Saved.SelectedGun);
        game.Tap(Key.P);
        game.CloseAd();
        // Closing the ad must not end the pause by itself, so the time scale is still 0 after
        // three more seconds.
        game.Run(3f);
        Assert.Equal(0f, Time.Scale);
        game.Click("PausePanel/Home");
        game.CloseAd();
        Assert.Equal((SceneNames.MainMenu, GunIds.AssaultRifle, false), (Scene.Name, Saved.SelectedGun, Settings.Has(Keys.HealthKits)));
    }

    [Fact]
    public void TheOnScreenControlsWorkWithAFreedPointer()
    {
        using var game = Quiet();
        game.Tap(Key.Escape);
        var (place, facing) = (Level.Player.Position, Level.Player.Forward);
        Drag(game.Clickable("Stick")!.Placement.Center, new Vector2(0f, -30f));
        // The dot product measures movement along the direction faced before the drag, so sliding
        // sideways would not count. A drag towards negative Y has to mean forward.
        Assert.True(Vector3.Dot(Level.Player.Position - place, facing) > 0.5f);
        Drag(new Vector2(500f, 300f), new Vector2(120f, 0f));
        Assert.True(Maths.Angle(facing, Level.Player.Forward) > 5f);

        // Fire cannot be clicked while automatic fire is on. Clicking AutoFire stores 0 and brings
        // the button up, and one click on it then costs exactly one round.
        Assert.Null(game.Clickable("Fire"));
        game.Click("AutoFire");
        var rounds = Level.inventory.currentammo;
        game.Click("Fire");
        Assert.Equal((0, rounds - 1), (Settings.GetInt(Keys.AutoShoot), Level.inventory.currentammo));
        game.Run(1f);
        game.Click("Grenade");
        game.RunUntil(() => Level.inventory.grenade == 1, 2f);
        game.Click("Pause");
        Assert.True(game.Shows("PausePanel"));

        // Presses at one point, lets a step see the press there, and only then moves, so the game
        // gets a drag with a known start. The half second gives a held stick time to act, and the
        // last step lets the release register before the next drag.
        void Drag(Vector2 from, Vector2 by)
        {
            game.Devices.Pointer = from;
            game.Hold(Key.MouseLeft);
            game.Step();
            game.Devices.Pointer += by;
            game.Run(0.5f);
            game.Hold(Key.MouseLeft, false);
            game.Step();
        }
    }

    [Theory]
    [InlineData(Key.MouseLeft)]
    [InlineData(Key.MouseRight)]
    public void AClickInTheWorldTakesTheFreedPointerBackAndDoesNothingElse(Key button)
    {
        using var game = Quiet();
        game.Tap(Key.Escape);
        var (rounds, view) = (Level.inventory.currentammo, Level.Player.Forward);

        // A control, and a drag to look, keep the pointer free.
        game.Click("AutoFire");
        game.Devices.Pointer = new Vector2(500f, 300f);
        game.Hold(Key.MouseLeft);
        game.Step();
        game.Devices.Pointer += new Vector2(120f, 0f);
        game.Run(0.3f);
        game.Hold(Key.MouseLeft, false);
        game.Step(2);
        Assert.False(Input.PointerCaptured);
        Assert.True(Maths.Angle(view, Level.Player.Forward) > 5f);

        // This press has no movement, unlike the drag above, so it captures the pointer. The
        // unchanged rounds and the aim that is not held show that the same press neither fires nor
        // aims.
        game.Tap(button);
        game.Run(0.5f);
        Assert.True(Input.PointerCaptured);
        Assert.Equal((rounds, false), (Level.inventory.currentammo, Input.Held(Inputs.Aim)));

        // And the back key frees it again, once.
        game.Tap(Key.Escape);
        game.Run(0.5f);
        Assert.False(Input.PointerCaptured);
    }

    [Fact]
    public void TheGunKeysDrawEachPistolInTurnAndLockAfterAShot()
    {
        using var game = Quiet();
        // The rows share one game and run in order: pressing Two again and again goes from pistol
        // 0 to 1 and back to 0, and One returns to the first main gun.
        foreach (var (key, gun) in new[]
        {
            (Key.Two, Level.secndryguns[0]),
            (Key.Two, Level.secndryguns[1]),
            (Key.Two, Level.secndryguns[0]),
            (Key.One, Level.Guns[0]),
        })
        {
            game.Tap(key);
            // Searching both lists together proves that a single gun is active across them, not
            // merely that the expected one is.
            Assert.Same(gun, Assert.Single(Level.Guns.Concat(Level.secndryguns), other => other.Active));
            Assert.Equal((key == Key.One, key == Key.Two), (Level.glow1.Active, Level.glow2.Active));
        }

        game.Run(5f);
        game.Tap(Key.MouseLeft);
        // The shot locks switching, so this key leaves the main gun in hand, and the secondary
        // button can be used again about three seconds later.
        game.Tap(Key.Two);
        Assert.True(Level.Guns[0].Active);
        Assert.Equal(3f, game.RunUntil(() => Level.secondary.Interactable), 0.1f);
    }

    [Fact]
    public void PickUpsPayOnceAndAGrenadeBringsItsButtonBack()
    {
        using var game = Quiet();
        Level.inventory.grenade = 0;
        // The count was changed directly, so the buttons follow only after this call: with 0
        // grenades the reward button replaces the normal one.
        Level.CheckGrenade();
        Assert.Equal((false, true), (Level.GrenadeBtn.Active, Level.GrenadeBtnReward.Active));
        foreach (var kind in (Template[])[PickUps.Cash, PickUps.HealthKit, PickUps.Grenade]) Take(game, kind);
        Assert.Equal((100, "1", 1), (Saved.Coins, Level.healthtext.Value, Level.inventory.grenade));
        Assert.Equal((true, false), (Level.GrenadeBtn.Active, Level.GrenadeBtnReward.Active));
    }

    [Fact]
    public void TwoTemporaryGunsStillGiveThePlayersOwnBackNextTime()
    {
        using var game = Quiet(prepare: _ => Saved.SelectedGun = GunIds.SubMachineGun);
        // Two loans in a row are the point. The crossbow is taken while the minigun is already on
        // loan, so remembering whatever gun is in hand at each pick-up would later give back the
        // minigun instead of the sub-machine gun.
        foreach (var gun in (int[])[GunIds.Minigun, GunIds.Crossbow])
        {
            Take(game, PickUps.Gun(gun));
            Assert.Equal((Level.Guns[gun], Level.gunsimages[gun]), (Level.inventory.InHand, Level.gunsimage.Sprite));
        }

        game.Tap(Key.P);
        Reload(game, "PausePanel/Restart");
        game.Begin().Run(1f);
        Assert.Same(Level.Guns[GunIds.SubMachineGun], Level.inventory.InHand);
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void EveryControlIsOnScreenAndClearOfTheOthersAboveABanner(int width, int height)
    {
        using var game = Quiet(prepare: _ => Display.Current.Size = new Vector2(width, height));
        game.Run(3f);
        AdsManager.Instance!.ShowBanner();
        // Automatic fire goes off and the pointer is freed, so that the Fire button and the other
        // touch controls are among the widgets checked.
        game.Tap(Key.T);
        game.Tap(Key.Escape);
        Check();
        game.Tap(Key.P);
        Check();
        game.Tap(Key.P);
        CountKills(10);
        game.RunUntil(() => game.Shows("GunProgressPanel"));
        Check();
        game.EnterUntil(() => game.Shows("Next"));
        Check();

        // Lets the layout settle, then takes the reachable widgets under Hud and Panels, except
        // touch pads. Requiring more than one keeps an empty screen from passing the loop. A box
        // holds its near corner in X and Y and its far corner in Z and W, so each must lie between
        // zero and the game's size, be clickable and overlap no other.
        void Check()
        {
            game.Run(0.5f);
            var widgets = game.World.Ui.Reachable.Where(widget => widget is not TouchPad && widget.Object.Root.Name is "Hud" or "Panels")
                .ToArray();
            Assert.True(game.ShowsBanner() && widgets.Length > 1);
            foreach (var widget in widgets)
            {
                var (box, room) = (widget.Placement.Box, Display.Current.GameSize);
                Assert.True(
                    box.X >= 0f && box.Y >= 0f && box.Z <= room.X && box.W <= room.Y && game.CanClick(widget),
                    $"{widget} is out of reach");
                Assert.DoesNotContain(widgets, other => other != widget && other.Placement.Overlaps(widget.Placement));
            }
        }
    }

    /// <summary>
    /// Creates the item on the player and waits for it to be gone, which is the sign that it was
    /// taken.
    /// </summary>
    private static void Take(GameSim game, Template kind)
    {
        var item = kind.CreateAt(Level.Player);
        game.Run(0.8f);
        Assert.Null(item.Live());
    }
}
