namespace Ashfront.Content;

/// <summary>
/// Tells the player, where they are, of trouble with the stored progress, which otherwise only a terminal would hear of. Like the ads it
/// stands outside the game, so it shows over menus and levels, through pauses and loads. Each kind is told once a run, one at a time.
/// </summary>
public sealed class StoreNotices
{
    private const float ShownSeconds = 12f;

    private readonly string _folder;
    private readonly HashSet<StoreWarning> _told = [];
    private readonly Queue<(string Title, string Text)> _waiting = new();
    private SceneObject? _canvas;
    private float _shownFor;

    private StoreNotices(string folder) => _folder = folder;

    public static void Connect(World world)
    {
        var notices = new StoreNotices(world.Host.DataFolder);
        world.StoreWarned += notices.Tell;
        world.Ticked += notices.Refresh;
    }

    /// <summary>
    /// A card in the look of the dialogs, at the top of the screen or in its middle, with the folder that it speaks of at its foot. It
    /// grows with its text, and by the room asked for below that.
    /// </summary>
    public static SceneObject Card(SceneObject parent, string title, string text, string folder, float bottomRoom = 0f, bool centred = false)
    {
        const float Width = 640f, LineHeight = 26f, CharactersALine = 58f;
        var lines = MathF.Ceiling(text.Length / CharactersALine);
        var height = 96f + lines * LineHeight + 56f + bottomRoom;
        var card = parent.Card("StoreNotice", centred ? At.Center(0f, 0f, Width, height) : At.Top(0f, Theme.Margin, Width, height)).With(new PopIn());
        card.Accent(Theme.Danger);
        card.Label(title, At.TopRow(28f, 40f, 72f), Theme.Title with { Size = 26f }, "Title");
        card.Label(text, At.TopRow(84f, lines * LineHeight, Theme.Margin), Theme.Body.Wrapped(), "Text");
        card.Label($"DATA FOLDER  {Home(folder)}", At.TopRow(96f + lines * LineHeight, 24f, Theme.Margin), Theme.Caption, "Folder");
        return card;
    }

    private static string Title(StoreWarning kind) => kind switch
    {
        StoreWarning.NotSaved => "PROGRESS IS NOT SAVED",
        StoreWarning.SetAside => "A SAVE WAS SET ASIDE",
        _ => "PROGRESS RESTORED FROM ITS COPY",
    };

    /// <summary>The home folder as the shell writes it, which leaves room for the rest.</summary>
    private static string Home(string folder)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return home.Length > 1 && folder.StartsWith(home, StringComparison.Ordinal) ? $"~{folder[home.Length..]}" : folder;
    }

    private void Tell(StoreWarning kind, string line)
    {
        if (!_told.Add(kind)) return;
        var text = line.Replace(_folder + Path.DirectorySeparatorChar, "", StringComparison.Ordinal).Replace(_folder, "the data folder", StringComparison.Ordinal);
        _waiting.Enqueue((Title(kind), text));
    }

    private void Refresh(float seconds)
    {
        if (_canvas is not null && (_shownFor += seconds) < ShownSeconds) return;
        _canvas?.SetActive(false);
        _canvas?.Destroy();
        _canvas = null;
        if (!_waiting.TryDequeue(out var notice)) return;

        _shownFor = 0f;
        _canvas = Scene.Add(new SceneObject("Store notice") { Persistent = true }.With(new Canvas { Mode = CanvasMode.System, SortOrder = 5 }));
        var card = Card(_canvas, notice.Title, notice.Text, _folder);
        card.IconButton("Close", Icons.Close, At.TopRight(Theme.Gap, Theme.Gap, 44f, 44f), ButtonKind.Quiet).Does(() => _shownFor = ShownSeconds);
    }
}
