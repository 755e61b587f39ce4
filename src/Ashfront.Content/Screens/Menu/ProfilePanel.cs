/*
 * Builds two panels from one layout: the welcome and the later editing of the profile. Each gets
 * its own Avatar controller, which the private Build creates first, because ServiceCard, Name,
 * Faces and Flags then store their objects in its fields and bind buttons to its methods. Faces
 * and flags are known by their position in Avatars.All and Nations.Flags, so the tiles, sprites,
 * greetings and voices must keep the same order.
 */
namespace Ashfront.Content;

/// <summary>The profile: a service card on the left that shows what the form on the right chooses.</summary>
internal static class ProfilePanel
{
    /// <summary>As many of the widest letter as the badges of the main panel and the lobby show at a readable size.</summary>
    private const int LongestName = 14;

    /// <summary>
    /// Both calls differ only in their texts and in HideLeftBanner, which goes on the panel for
    /// editing.
    /// </summary>
    public static void Build(MenuKit menu)
    {
        Build(menu.Controller.avatarPanelBig, "WELCOME TO THE FRONT", "Who are we sending in?", "REPORT FOR DUTY");
        Build(menu.Controller.avatarPanel.With(new HideLeftBanner()), "YOUR PROFILE", "Change your name, face or colours.", "DONE");
    }

    private static void Build(SceneObject panel, string title, string line, string confirm)
    {
        panel.Poster(MenuWidgets.Backdrop);
        var voice = panel.Child("Voice").Speaker();
        var avatar = panel.Add(new Avatar { charctersImg = [.. Avatars.All], flagsprit = Nations.Flags, cntrygreetings = voice });
        var card = panel.Card("Sheet", At.Center(0f, 0f, 1080f, 600f)).With(new PopIn());
        ServiceCard(avatar, card.Well(At.LeftColumn(24f, 328f, 24f), "ServiceCard"));

        var form = card.Group("Form", At.Fill(392f, 32f, 40f, 24f));
        form.Label(title, At.TopLeft(0f, 0f, 580f, 42f), Theme.Title.Left(), "Title");
        form.Label(line, At.TopRow(44f, 22f), Theme.Small.Left() with { Size = 17f });
        Name(avatar, Section(form, "NAME", 88f, 52f));
        Faces(avatar, Section(form, "AVATAR", 186f, 120f));
        Flags(avatar, Section(form, "FLAG", 352f, 72f));
        avatar.ContinueBtn = form.Button("Confirm", confirm, At.BottomRight(0f, 0f, 280f, 60f), ButtonKind.Main)
            .Does(avatar.ContinueAvatar).Object;

        // Faces and flags are stored as they are picked, so closing keeps the name too.
        card.CloseButton().Does(avatar.ContinueAvatar);
    }

    /// <summary>
    /// Puts the caption at top and an empty group 26 below it for the caller to fill. AVATAR at 186
    /// with height 120 thus fills 212 to 332, and the next caption starts at 352; a taller section
    /// means moving those beneath it.
    /// </summary>
    private static SceneObject Section(SceneObject form, string name, float top, float height)
    {
        form.Label(name, At.TopRow(top, 18f), Theme.Caption.Left().In(Theme.Amber) with { Size = 13f });
        return form.Group(name, At.TopRow(top + 26f, height));
    }

    private static void ServiceCard(Avatar avatar, SceneObject card)
    {
        avatar.CharctImg = card.Photo(Avatars.All[0], At.Top(0f, 24f, 280f, 280f));
        avatar.flagimage = card.Photo(Nations.Flags[0], At.TopLeft(24f, 332f, 84f, 56f), 4f, "Flag");
        // One greeting for each nation, at its flag's index and all in the same place, so only one
        // may be on at a time. The words and the voice clip both come from GreetingOf(flag), which
        // keeps text and sound together.
        avatar.greetings = [.. Nations.Names.Select((nation, flag) =>
        {
            var greeting = card.Group($"Greeting{flag}", At.TopLeft(124f, 332f, 180f, 56f)).With(new PopIn());
            greeting.Label(nation.ToUpperInvariant(), At.TopRow(2f, 18f), Theme.Caption.Left());
            greeting.Label($"“{Nations.Greeting(flag)}”", At.BottomRow(0f, 32f), Theme.Strong.Left() with { Size = 24f });
            return greeting;
        })];
        avatar.greetings.ShowOnly(0);

        card.Box(At.TopRow(412f, 1f, 24f), Theme.Line, name: "Rule");
        var emblems = card.Group("Emblems", At.BottomLeft(24f, 28f, 84f, 84f));
        // Position matters here, not the name: parrot and eagle each appear twice, and each of the
        // six entries gets a picture of its own, switched off at first.
        string[] emblemNames = ["eagle", "parrot", "parrot", "phoenix", "crest", "eagle"];
        emblems.Add(new spriterender
        {
            sprites = [.. emblemNames.Select(name => emblems.Picture(Nations.Emblem(name), At.Fill(), name: name).Object.Off())],
        });
        avatar.rank = card.Label("RANK 01", At.BottomLeft(124f, 76f, 180f, 32f), Theme.Strong.Left() with { Size = 24f }, "Rank");
        avatar.slider = card.Slider("Progress", At.BottomLeft(124f, 58f, 180f, 8f));
        // The saved level counts from 0 and the label from 1, so a saved 4 reads "Level 5".
        card.Label("", At.BottomLeft(124f, 30f, 180f, 20f), Theme.Small.Left(), "Level").Object
            .Add(new Readout(() => Saved.Index(Keys.LevelNo, Modes.LevelCount), level => $"Level {level + 1} of {Modes.LevelCount}"));
    }

    private static void Name(Avatar avatar, SceneObject section)
    {
        var field = avatar.InputField = section.Field("NameField", At.Fill(), LongestName);
        // The event's own argument is dropped, so CheckState has to find the text for itself;
        // InputField is set before this handler is attached.
        field.Changed += _ => avatar.CheckState();
        section.IconButton("ClearName", Icons.Close, At.Right(8f, 0f, 36f, 36f), ButtonKind.Quiet).Does(field.Clear);
    }

    private static void Faces(Avatar avatar, SceneObject section)
    {
        // The index given to GetCharct is the face's place in Avatars.All, which is also its place
        // in charctersImg.
        avatar.CharacterImg = [.. Avatars.All.Select((face, index) =>
        {
            var tile = section.Group($"Avatar{index}", At.Cell(index, Avatars.All.Count, gap: 12f));
            tile.Add(new Button()).Does(avatar.GetCharct, index);
            tile.Photo(face, At.Fill());
            return tile;
        })];
        // The tick reaches 4 units beyond the tile on each side. As first child it lies behind the
        // photo, so only a rim of amber shows; left as the last child it would cover the face.
        avatar.tickcharct = avatar.CharacterImg[0].Box(At.Fill(-4f), Theme.Amber, Theme.Radius + 4f, "Tick").Object;
        avatar.tickcharct.MakeFirstChild();
    }

    private static void Flags(Avatar avatar, SceneObject section)
    {
        avatar.countrygreetings = [.. Enumerable.Range(0, Nations.Flags.Length).Select(Nations.Voice)];
        // The array holds the flag pictures with their buttons, not the cells around them, so the
        // tick frames the flag without its name.
        avatar.flagimages = [.. Nations.Flags.Select((flag, index) =>
        {
            var cell = section.Group("Nation", At.Cell(index, Nations.Flags.Length, gap: 10f));
            cell.Label(Nations.Names[index], At.BottomRow(4f, 18f, -4f), Theme.Small with { Size = 13f });
            var tile = cell.Photo(flag, At.TopRow(0f, 42f), 4f, $"Flag{index}").Object;
            return tile.Add(new Button()).Does(avatar.GetFlag, index).Object;
        })];
        // Clear inside and outlined, so it can lie over the flag and need not be moved behind it
        // as the avatar's tick is.
        avatar.tickflag = avatar.flagimages[0].Box(At.Fill(-4f), Theme.Amber.WithAlpha(0f), 8f, "Tick").Outlined(Theme.Amber, 3f).Object;
    }
}
