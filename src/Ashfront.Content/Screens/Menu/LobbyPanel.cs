/*
 * Builds the waiting page shown before a death match. The deathmatch component gets the opponents'
 * portraits and the five face images to put them in, and each card tells from its own image
 * whether somebody has joined. The countdown belongs to the menu controller: LobbyClock and the
 * seconds label only read LobbyTimeLeft, and nothing here starts the match.
 */
namespace Ashfront.Content;

/// <summary>The death-match lobby: the player's card, five opponents who turn up one by one, and the time to the start.</summary>
internal static class LobbyPanel
{
    /// <summary>
    /// The number of names sets the number of opponent cards, and their width too, since the row is
    /// divided by this length.
    /// </summary>
    private static readonly string[] CallSigns = ["Jackal", "Cinder", "Mako", "Rook", "Sable"];

    public static void Build(MenuKit menu)
    {
        var page = menu.Controller.deathmatchpanel;
        page.Poster(Art.Svg("Menu/yard-skyline"));

        // Only a fresh menu calls the match off.
        MenuKit.Header(page, "STEP 3 OF 3", ModePanel.Names[Modes.DeathMatch]).Back.Does(page.Add(new MainScene()).LoadScene);
        Badge(page.Glass("Badge", At.TopRight(Theme.Margin, 24f, 340f, 56f)));

        var row = page.Group("Line-up", At.Center(0f, 24f, 1216f, 340f));
        Player(menu, row.Card("Player", At.LeftColumn(0f, 264f)).With(new PopIn()));
        row.Label("VS", At.Left(272f, 0f, 112f, 80f), Theme.Hero.In(Theme.Amber).Shadowed() with { Size = 56f });
        var slots = row.Group("Opponents", At.Right(0f, 0f, 824f, 244f));
        // The displays are created in slot order while this initializer runs, so imageDisplays[n]
        // is the face above CallSigns[n].
        page.Add(new deathmatch
        {
            images = [.. Avatars.Opponents],
            imageDisplays =
                [.. CallSigns.Select((name, slot) => Opponent(slots.Card($"Slot{slot}", At.Cell(slot, CallSigns.Length, gap: 12f)), name))],
            audioSource = page.Speaker(UiSounds.LobbyJoin),
        });

        var plate = page.Card("Start", At.Bottom(0f, Theme.Margin, 624f, 132f));
        plate.Label("Make 20 kills before the five minutes run out.", At.BottomRow(18f, 24f), Theme.Small with { Size = 17f });
        var controller = menu.Controller;
        page.Add(new LobbyClock(controller, plate.Bar("Countdown", At.BottomRow(54f, 10f, Theme.Margin))));
        // Rounding up keeps the label honest to the last moment: 4.2 seconds left reads 5, and 0
        // appears only when no time remains.
        plate.Label("", At.TopRow(20f, 36f), Theme.Title with { Size = 26f }, "Seconds").Object
            .Add(new Readout(() => (int)MathF.Ceiling(controller.LobbyTimeLeft), seconds => $"MATCH STARTS IN {seconds}"));
    }

    /// <summary>
    /// The first avatar and flag are there to give the images something to hold. The mainmenu
    /// component receives the full sets together with the widgets.
    /// </summary>
    private static void Badge(SceneObject badge) => badge.Add(new mainmenu
    {
        charctersImg = [.. Avatars.All],
        flagimages = Nations.Flags,
        CharctImg = badge.Photo(Avatars.All[0], At.Left(6f, 0f, 44f, 44f), 6f),
        nameText = badge.Label("", At.Fill(62f, 0f, 62f, 0f), Theme.Strong.Left(), "Name"),
        flagimage = badge.Photo(Nations.Flags[0], At.Right(12f, 0f, 42f, 28f), 3f, "Flag"),
    });

    /// <summary>
    /// The card borrows the controller's greeting speaker. Its value is taken while the page is
    /// built, so MainPanel.Badge, which assigns audioSourcenew, has to run before this.
    /// </summary>
    private static void Player(MenuKit menu, SceneObject card)
    {
        card.Add(new myplayer
        {
            charctersImg = [.. Avatars.All],
            CharctImg = card.Photo(Avatars.All[0], At.TopRow(12f, 240f, 12f)),
            nameText = card.Label("", At.BottomRow(42f, 32f, 12f), Theme.Strong with { Size = 22f }, "Name"),
            audioSource = menu.Controller.audioSourcenew,
        });
        card.Label("READY", At.BottomRow(18f, 20f), Theme.Caption.In(Theme.Good));
        card.ChosenFrame(radius: Theme.PanelRadius);
    }

    /// <summary>
    /// Returns only the face, which is all that the deathmatch component needs: giving it another
    /// sprite is the signal that the opponent has arrived.
    /// </summary>
    private static Image Opponent(SceneObject card, string callSign)
    {
        var nobody = Art.Svg("Menu/nobody");
        var face = card.Photo(nobody, At.TopRow(8f, 156f, 8f));
        var waiting = card.Label("WAITING", At.BottomRow(30f, 20f), Theme.Caption with { Size = 13f }, "Waiting").Object.With(new Pulse());
        var joined = card.Group("Joined").With(new PopIn());
        joined.Label(callSign, At.BottomRow(38f, 28f, 8f), Theme.Strong);
        joined.Label("HOSTILE", At.BottomRow(16f, 20f), Theme.Caption.In(Theme.Danger) with { Size = 13f });
        // The test compares with the very sprite set above, so the card needs no flag for who has
        // joined. The joined group starts off, in keeping with the empty portrait.
        card.Add(new ShownWhen(() => face.Sprite == nobody, waiting, joined.Off()));
        return face;
    }

    /// <summary>Fills the bar as the controller's wait runs out.</summary>
    private sealed class LobbyClock(MainMenuController controller, Image bar) : Component
    {
        /// <summary>
        /// The bar fills as the time falls: empty with the full wait ahead, 0.75 with a quarter of
        /// it left, and full at zero.
        /// </summary>
        protected override void OnLateFrame() => bar.FillAmount = 1f - controller.LobbyTimeLeft / MainMenuController.LobbySeconds;
    }
}
