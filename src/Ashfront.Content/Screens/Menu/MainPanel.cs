/*
 * Builds the menu's opening page and hands many of its widgets to the shared menu objects. Badge
 * fills the controller's profile fields and creates its greeting speaker, which the lobby page
 * uses as well. Corner, Column and Rail bind their buttons to the menu's actions and panels. The
 * two tutorial hints are built switched off and left in controller fields, and Rail leaves an
 * empty group in the menu for the rewards.
 */
namespace Ashfront.Content;

/// <summary>The menu's first page: the logo and Play on the left, the operative in the middle, the rewards on the right.</summary>
internal static class MainPanel
{
    private const float ColumnLeft = 56f, ColumnWidth = 400f;

    public static void Build(MenuKit menu)
    {
        // The guns are taken from the controller at this moment, so its guns field must be set
        // before Build is called.
        var page = menu.Controller.MainMenuPanel.With(new Gunspnl { guns = menu.Controller.guns });
        // The two shades on the left form one gradient: the first goes from 0.88 to 0.68 over 300
        // units, and the second goes on from 0.68 to 0 over the next 360. Their shared value and
        // edge have to match, or a seam shows.
        page.Box(At.LeftColumn(0f, 300f), Theme.Ink.WithAlpha(0.88f), name: "Shade").Fading(Theme.Ink.WithAlpha(0.68f), sideways: true);
        page.Box(At.LeftColumn(300f, 360f), Theme.Ink.WithAlpha(0.68f), name: "Shade").Fading(Theme.Ink.WithAlpha(0f), sideways: true);
        page.Box(At.RightColumn(0f, 340f), Theme.Ink.WithAlpha(0f), name: "Shade").Fading(Theme.Ink.WithAlpha(0.6f), sideways: true);
        // The pad starts at 480, clear of the column, which ends at 56 + 400 = 456, and it leaves
        // 260 free on the right for the rewards. This keeps drags that turn the operative apart
        // from clicks on the buttons.
        page.TurnPad(At.Fill(480f, MenuKit.HeaderHeight, 260f, 0f));
        Badge(menu, page);
        Corner(menu, page);
        Column(menu, page.Group("Column", At.Left(ColumnLeft, 16f, ColumnWidth, 424f)));
        Rail(menu, page);
        page.Promotions(At.BottomLeft(ColumnLeft, 24f, 240f, 64f));
        page.IconButton("ShareText", Icons.Share, At.BottomLeft(ColumnLeft + 248f, 24f, 64f, 64f), ButtonKind.Quiet).SharesText();
    }

    /// <summary>
    /// Besides drawing the profile button, this sets the controller's avatar, flag, emblem and
    /// greeting fields, so it must run before anything that reads them. The first avatar and flag
    /// only fill the images to begin with.
    /// </summary>
    private static void Badge(MenuKit menu, SceneObject page)
    {
        var controller = menu.Controller;
        var badge = page.BlankButton("Profile", At.TopLeft(ColumnLeft, 24f, 360f, 72f), ButtonKind.Quiet)
            .Opens(controller.avatarPanel).Object;
        controller.charctersImg = [.. Avatars.All];
        controller.flagimages = Nations.Flags;
        controller.CharctImg = badge.Photo(Avatars.All[0], At.Left(6f, 0f, 60f, 60f), 6f);
        controller.nameText = badge.Label("", At.TopLeft(78f, 10f, 220f, 26f), Theme.Strong.Left(), "Name");
        controller.flagimage = badge.Photo(Nations.Flags[0], At.BottomLeft(78f, 12f, 30f, 20f), 3f, "Flag");
        badge.Label("PROFILE", At.BottomLeft(116f, 12f, 130f, 20f), Theme.Caption.Left() with { Size = 13f });
        (controller.eagle, controller.phoenix, controller.parrot) = (Emblem("eagle"), Emblem("phoenix"), Emblem("parrot"));
        controller.audioClips = BodySounds.Greetings;
        // The speaker is a child of the controller's object and not of this page, so hiding the
        // page does not switch it off. LobbyPanel picks up the same speaker.
        controller.audioSourcenew = controller.Object.Child("Greeting").Speaker();

        SceneObject Emblem(string name) => badge.Picture(Nations.Emblem(name), At.Right(8f, 0f, 52f, 52f), name: name).Object;
    }

    private static void Corner(MenuKit menu, SceneObject page)
    {
        // Settings reaches 96 + 56 = 152 from the right edge, so an inset of 168 leaves the wallet
        // a gap of 16.
        menu.Wallet(page, 168f);
        page.IconButton("Settings", Icons.Gear, At.TopRight(96f, 24f, 56f, 56f), ButtonKind.Quiet).Does(menu.Buttons.Setting);
        page.IconButton("Exit", Icons.Power, At.TopRight(Theme.Margin, 24f, 56f, 56f), ButtonKind.Quiet)
            .On(Key.Escape).Does(menu.Buttons.Exit);
    }

    private static void Column(MenuKit menu, SceneObject column)
    {
        column.Picture(Brand.Logo, At.TopRow(52f, 110f, -8f), name: "Logo");

        column.Glow(At.TopRow(204f, 92f, 8f), Theme.DeepAmber.WithAlpha(0.35f), 44f, 24f);
        var play = column.BlankButton("Play", At.TopRow(200f, 92f), ButtonKind.Main).Does(menu.Buttons.PlayButton).Object;
        play.Picture(Icons.Play, At.Center(-76f, 0f, 36f, 36f), MenuWidgets.OnAmber, "Icon");
        play.Label("PLAY", At.Center(28f, 0f, 160f, 60f), Theme.Title with { Size = 46f, Tracking = 0.06f, Color = MenuWidgets.OnAmber });

        var row = column.Group("Shops", At.TopRow(308f, Theme.ButtonHeight));
        // Closes this page and opens the shop as two separate handlers, because the operatives
        // have a page of their own. The store and the free coins only open a panel and leave this
        // page as it is.
        row.Button("Operatives", "OPERATIVES", At.Left(0f, 0f, 216f, Theme.ButtonHeight), icon: Icons.Person)
            .Does(menu.Buttons.ClosePanel, menu.Controller.MainMenuPanel).Does(menu.Buttons.OpenPanel, menu.CharacterPanel);
        row.Button("Store", "STORE", At.Right(0f, 0f, 168f, Theme.ButtonHeight), icon: Icons.Coin)
            .Opens(menu.Buttons.shopStore).Does(menu.Controller.coinstoread);
        column.Button("FreeCoins", "FREE COINS", At.TopRow(380f, 44f), ButtonKind.Quiet, Icons.Gift).Opens(menu.Buttons.rewardPanel);

        // The bubble stands 20 beyond the column's right edge, level with PLAY, and points back at
        // it. It is off until something turns it on through the controller's field.
        menu.Controller.tutorialpaneltwo = column.Hint("PlayHint", "Start your first mission",
            At.TopLeft(ColumnWidth + 20f, 216f, 140f, 60f), -Vector2.UnitX).Off();
    }

    private static void Rail(MenuKit menu, SceneObject page)
    {
        var frame = page.Group("Rewards", At.Right(Theme.Margin, -16f, 200f, 440f));
        var heading = frame.Box(At.TopRow(0f, 28f), Theme.Glass, Theme.Radius, "Heading").Object;
        heading.Label("REWARDS", At.Fill(), Theme.Caption.In(Theme.Amber) with { Size = 13f });
        // Nothing is put into this group here. It is published through the menu, so code that
        // fills the rail has to run after this page is built.
        menu.Rail = frame.Group("Rail", At.Fill(0f, 36f, 0f, 0f));

        var hint = frame.Hint("RewardHint", "Free coins and guns wait here every day.\nClick to dismiss.",
            At.TopRight(220f, 48f, 220f, 84f), Vector2.UnitX);
        // The whole bubble is the button: a click calls setpref on the controller and closes the
        // hint.
        hint.Add(new Button()).Does(menu.Controller.setpref).Closes(hint);
        menu.Controller.tutorialpanel = hint.Off();
    }
}
