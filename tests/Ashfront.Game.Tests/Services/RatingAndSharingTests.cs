/*
 * Drives the rating panel, the page links, the review sheet and the share sheet by clicks, and
 * checks what reached the simulated machine: opened links, clipboard and files. Most tests build a
 * small scene with just the control in question, while the link test goes through the game's real
 * screens. Failures are switched on through the machine or the review service, and ExpectError
 * announces the error that they log.
 */
namespace Ashfront.Game.Tests;

public sealed class RatingAndSharingTests
{
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void OnlyAGoodRatingLeadsToTheStore(int stars, int visits)
    {
        using var sim = Sim.Of(stage => stage.Canvas("Screen").RateUs().SetActive(true));
        // The panel must fill its stars and close by itself even while game time stands still.
        Time.Scale = 0f;
        sim.Click($"Star{stars}");
        Assert.Equal(stars, Scene.Find<rateus>()!.StarFill.Count(fill => fill.Active));
        Assert.Equal(0.7f, sim.RunUntil(() => sim.Shows("AfterRating")), 0.05f);
        Assert.Equal(2f, sim.RunUntil(() => !sim.Shows("RateUsPanel")), 0.05f);
        Assert.Equal(visits, Settings.GetInt(Keys.RateUsDone));
        // Three stars repeat the address zero times, so the list of opened links must be empty,
        // and the rating is not stored as done either.
        Assert.Equal(Enumerable.Repeat(Pages.Store, visits), sim.Host.Machine.OpenedLinks);
    }

    [Theory]
    [InlineData("Splash", "Policy", "privacy")]
    [InlineData("Settings", "Maker", "maker")]
    [InlineData("Banner", "LearnMore", "store")]
    public void APageThatNoProgramOpensIsOfferedToBeOpenedByHand(string screen, string button, string page)
    {
        using var game = screen == "Splash" ? GameSim.Boot() : GameSim.AtMenu();
        if (screen == "Settings") MenuRoutes.Press(game, "Settings");
        if (screen == "Settings") game.Click("About");
        if (screen == "Banner") game.RunUntil(() => game.ShowsBanner());
        var address = Path.Combine(Pages.Folder, $"{page}.html");
        // The successful round comes first, which shows that the sheet stays away when the page
        // opens. Both attempts are recorded by the machine, hence two addresses below.
        foreach (var opens in (bool[])[true, false])
        {
            game.Host.Machine.OpensLinks = opens;
            game.Click(button);
            game.Run(0.1f);
            Assert.Equal(opens, !game.Shows("LinkSheet"));
        }

        // The sheet breaks a long address into lines, so the breaks are taken out before the
        // comparison.
        Assert.Contains(address, game.Texts.Select(text => text.Replace("\n", "")));
        Assert.Equal([address, address], game.Host.Machine.OpenedLinks.Select(link => new Uri(link).LocalPath));
        game.Click("CopyAddress");
        Assert.Equal(address, game.Host.Machine.Clipboard);
        game.Tap(Key.Escape);
        Assert.False(game.Shows("LinkSheet"));
    }

    [Fact]
    public void ACloseButtonThatLostItsTargetIsMended()
    {
        using var sim = Sim.Of(stage =>
        {
            var panel = stage.Canvas("Screen").Group("Panel");
            // The binding has no target and its action is empty, so the click can close the panel
            // only after OnEnableRateUs has given the button a working one.
            panel.Button("Lost", "", At.Fill()).Clicked.Bind(new Binding(null, "CloseLink2", null, () => { }));
            panel.Add(new OnEnableRateUs { Rateus = panel });
        });
        sim.Click("Lost");
        Assert.False(sim.Shows("Panel"));
    }

    [Fact]
    public void TheReviewSheetComesUnlessTheRequestFails()
    {
        using var sim = Sim.Of(stage => stage.Child("Review").With(new ReviewController()));
        sim.Step();
        ReviewController.instance!.RequestReview();
        sim.Click("Star5");
        sim.Click("Submit");
        Assert.Equal(5, (int)sim.Recorded("review", "reviews.jsonl").Single()["stars"]!);
        Assert.Contains("Review launched successfully", sim.Logs);

        sim.ExpectError("Error requesting review");
        sim.Outside.Review.RequestError = 3;
        ReviewController.instance.RequestReview();
        // Gives the failed request time to come back, so that a sheet opened late would be
        // noticed.
        sim.Run(1f);
        Assert.Contains("Error requesting review: 3", sim.Logs);
        Assert.False(sim.World.Ui.ModalOpen);
    }

    [Fact]
    public void BothSharesCopyTheStoreLinkAndAPictureThatCannotBeWrittenSharesNothing()
    {
        using var sim = Sim.Of(stage =>
        {
            var screen = stage.Canvas("Screen");
            screen.Button("Text", "", At.Cell(0, 2)).SharesText();
            screen.Button("Picture", "", At.Cell(1, 2)).SharesPicture();
        });
        var machine = sim.Host.Machine;
        sim.Click("Text");
        sim.Click("CopyLink");
        // Closes the first sheet, which would otherwise lie over the Picture button.
        sim.Tap(Key.Escape);
        Assert.Equal(Pages.Store, machine.Clipboard);

        sim.ExpectError("Could not write the shared picture");
        // This folder is never created, so writing the picture fails.
        machine.TempFolder = Path.Combine(sim.Host.DataFolder, "missing");
        sim.Click("Picture");
        sim.Run(0.5f);
        Assert.Null(sim.Outside.Share.Content);

        // The same button is used again with a folder that exists, so a failed attempt must not
        // leave it blocked.
        machine.TempFolder = sim.Host.DataFolder;
        sim.Click("Picture");
        sim.Click("CopyLink");
        sim.Click("Done");
        Assert.True(File.Exists(Path.Combine(machine.TempFolder, "shared img.png")));
        Assert.Contains("Share result: Shared, selected app: Clipboard", sim.Logs);
    }

    [Fact]
    public void TheSheetShortensALongAddressFromAFolderAndKeepsItsEnd()
    {
        using var sim = Sim.Of(stage => stage.Canvas("Screen").Button("Picture", "", At.Fill()).SharesPicture());
        var machine = sim.Host.Machine;
        var folder = Path.Combine(sim.Host.DataFolder, "a-rather-long-folder", "another-long-one");
        machine.TempFolder = Directory.CreateDirectory(folder).FullName;
        sim.Click("Picture");
        sim.Run(0.5f);

        // Each address label is the text of one shared item, and the second belongs to the
        // picture.
        var shown = Scene.FindAll<Text>().Where(text => text.Object.Name == "Address").Select(text => text.Value).ToArray();
        Assert.Equal(2, shown.Length);
        var picture = Path.Combine(machine.TempFolder, "shared img.png");
        Assert.StartsWith($"...{Path.DirectorySeparatorChar}", shown[1], StringComparison.Ordinal);
        // Without its three dots the shown text must be the very end of the path: ".../x/shared
        // img.png" leaves "/x/shared img.png". It starts with a separator, so the cut falls
        // between two folders and not inside a name.
        Assert.EndsWith(shown[1][3..], picture, StringComparison.Ordinal);
        Assert.True(shown[1].Length < picture.Length);
    }

    [Fact]
    public void ASecondTapWhileThePictureIsWrittenOpensNoSecondSheet()
    {
        using var sim = Sim.Of(stage => stage.Canvas("Screen").Button("Picture", "", At.Fill()).SharesPicture());
        var share = Scene.Find<ShareLink>()!;
        share.GameLinkShare();
        sim.Step();
        // One step after the first tap the picture is still being written, so this call has to be
        // ignored.
        share.GameLinkShare();
        sim.Run(0.5f);
        Assert.NotNull(sim.Outside.Share.Content);
        // The one open sheet still waits for the player, so no share may have ended yet.
        Assert.DoesNotContain(sim.Logs, line => line.StartsWith("Share result", StringComparison.Ordinal));
    }

    /// <summary>
    /// The STORE case begins with the path of a page of the game and then climbs out of its folder,
    /// so comparing the beginning alone would not be enough. The shell characters in the web
    /// address are plain text and do not stop it from opening.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a?b=$(c)", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("STORE/../../Ashfront.Desktop.html", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesAndTheGamesOwnPagesAreOpened(string address, bool opens)
    {
        using var sim = Sim.Of(_ => { });
        Services.Links.Open(address.Replace("STORE", Pages.Store));
        Assert.Equal(opens, sim.Host.Machine.OpenedLinks.Count == 1);
    }
}
