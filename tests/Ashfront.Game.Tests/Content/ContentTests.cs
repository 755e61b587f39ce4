/*
 * Runs ContentCheck over the shipped content and tests the check itself. The first two tests build
 * the shipped scenes through InspectShippedScenes, then look for faults or for component classes
 * that no scene carries. The last two plant known mistakes in small trees and compare the complete
 * list of faults, so a missed mistake and a false alarm both fail.
 */
namespace Ashfront.Game.Tests;

public sealed class ContentTests
{
    /// <summary>The gameplay scene differs with the level: these are all its shapes.</summary>
    private static readonly (int Mode, int Level)[] Levels =
        [.. Enumerable.Range(0, Modes.GuidedLevelCount + 1).Select(level => (Modes.Terrorist, level)), (Modes.CounterTerrorist, 0),
            (Modes.DeathMatch, 0)];

    [Fact]
    public void EverySceneAndTemplateIsWhole()
    {
        using var sim = Sim.Of(_ => { });
        var check = InspectShippedScenes();
        // Comes after the scenes, whose templates are already marked as seen, so this adds those
        // that no scene led to.
        check.InspectCatalogues();
        check.InspectMessages(ContentCheck.GameMessages, ContentCheck.GameComponents);
        check.InspectHandlers(typeof(GameManager).Assembly.GetTypes());
        Assert.True(check.Faults.Count == 0, string.Join('\n', check.Faults.Prepend("Faults in the content:")));
    }

    /// <summary>A template counts only if a scene leads to it.</summary>
    [Fact]
    public void EveryComponentIsInAShippedSceneOrIsDormantInATestScene()
    {
        using var sim = Sim.Of(_ => { });
        var check = InspectShippedScenes();
        foreach (var scene in new TemplateScenes().All.Append(SpareParts.Definition)) check.Inspect(scene);

        // Carried holds exact classes, so a concrete base class that appears only through its
        // subclasses still counts as homeless.
        var homeless = typeof(GameManager).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !check.Carried.Contains(type))
            .Select(type => type.Name).Order().ToList();
        Assert.True(homeless.Count == 0, $"No scene carries {string.Join(", ", homeless)}.");
    }

    [Fact]
    public void TheCheckNamesEachKindOfFaultWithItsOwner()
    {
        var root = new SceneObject("Root");
        // Each child below carries its own mistake, under a name that shows in the expected list.
        root.Child("Idle").Add(new Button());
        var menu = new MainMenuController();
        // Both methods have empty bodies, so the button is bound twice and still does nothing.
        root.Child("Placeholder").Add(new Button()).Clicked.Bind(menu.ClickEffect).Bind(menu.levelbackads);
        root.Child("Nameless").Add(new Button()).Clicked.Bind(() => root.SetActive(false));
        // One array gives two faults: it has 2 entries where 5 are needed, and one of them is
        // null.
        root.Child("Guide").Add(new levelhandler { levelarrow = [root, null!] });
        // Gives two faults as well: the enemy lacks a field, and the template it refers to holds a
        // sound without a handler. That one is listed under the template's own root, not under the
        // enemy.
        root.Child("Enemy").Add(new EnemyDamageController { Kill = new Template("Loud", copy => copy.Add(new AudioSource())) });
        var check = new ContentCheck();
        check.Inspect(root);
        Assert.Equal(
            [
                "Loud: AudioSource has no volume handler",
                "Root/Enemy: EnemyDamageController has no DeadbodyReplacement",
                "Root/Guide: levelhandler has 2 entries in levelarrow, not 5",
                "Root/Guide: levelhandler has a gap in levelarrow",
                "Root/Idle: Button does nothing",
                "Root/Nameless: Button is bound to a lambda",
                "Root/Placeholder: Button does nothing",
            ],
            check.Faults);
    }

    [Fact]
    public void TheCheckFindsANameThatReachesNobody()
    {
        var root = new SceneObject("Root");
        var menu = new MainMenuController();
        root.Child("Typo").Add(new Button()).Clicked.Bind(menu.MainMenuBtnAction, "Setings");
        // The correctly spelt word is the control: it must not appear among the faults.
        root.Child("Spelt").Add(new Button()).Clicked.Bind(menu.MainMenuBtnAction, Commands.Menu.Settings);
        var check = new ContentCheck();
        check.Inspect(root);
        // Damage with a float and Raise with nothing are right and must pass. The other three have
        // an unknown name, a wrong type, and a value where none is taken.
        check.InspectMessages(
            [(Messages.Damage.Name, typeof(float)), ("Damgae", typeof(float)), (Messages.Damage.Name, typeof(string)),
                (Messages.Raise.Name, null), (Messages.Raise.Name, typeof(int))],
            ContentCheck.GameComponents);
        check.InspectHandlers([typeof(Switchboard)]);
        Assert.Equal(
            [
                "Message \"Damage\": no component's Damage takes String",
                "Message \"Damgae\": no component answers it",
                "Message \"doNormal\": no component's doNormal takes Int32",
                "Root/Typo: Button binds MainMenuBtnAction to the unknown word \"Setings\"",
                "Switchboard.Act: never compares \"stop\"",
            ],
            check.Faults);
    }

    private static ContentCheck InspectShippedScenes()
    {
        var check = new ContentCheck();
        foreach (var scene in Launch.Scenes)
        {
            // The gameplay scene is built once for each entry of Levels. Other scenes are built
            // once, with the first entry, so that the settings are still defined.
            foreach (var (mode, level) in scene.Name == SceneNames.Gameplay ? Levels : Levels[..1])
            {
                // The settings must be in place before Inspect, because building the scene is what
                // reads the mode and level.
                Settings.SetInt(Keys.ModeSelected, mode);
                Settings.SetInt(Keys.LevelNo, level);
                check.Inspect(scene);
            }
        }

        return check;
    }

    /// <summary>A handler that has forgotten one of its words.</summary>
    private sealed class Switchboard : Component
    {
        public bool Going { get; private set; }

        /// <summary>
        /// The attribute promises two words and the body compares one, so InspectHandlers must
        /// report "stop".
        /// </summary>
        [CommandWords(typeof(Words))]
        public void Act(string word) => Going = word == Words.Go;

        private static class Words
        {
            /// <summary>
            /// These must be constants, as the check takes a class's words from its literal fields.
            /// </summary>
            public const string Go = "go";
            public const string Stop = "stop";
        }
    }
}
