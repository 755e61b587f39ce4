namespace Ashfront.Content;

/// <summary>
/// Shows what the local services have up: ads and sheets. It stands outside the game, so it works through pauses and scene loads.
/// </summary>
public sealed class ServiceScreens
{
    /// <summary>What the room that a scene keeps for its banner shows while the banner is not there.</summary>
    private static readonly object EmptyRoom = new();

    private readonly LocalServices _services;
    private readonly Layer _room = new("Banner room", 0);
    private readonly Layer _banner = new("Banner ad", 0);
    private readonly Layer _rectangle = new("Rectangle ad", 1);
    private readonly Layer _review = new("Review sheet", 2);
    private readonly Layer _share = new("Share sheet", 3);
    private readonly Layer _link = new("Link sheet", 3);
    private readonly Layer _fullScreen = new("Full-screen ad", 4);
    private FullScreenPlacard? _placard;

    public ServiceScreens(LocalServices services) => _services = services;

    public void Refresh(float seconds)
    {
        var (stage, review, share) = (_services.Stage, _services.Review, _services.Share);
        var (strip, rectangle) = (stage.Banner(AdFormat.Banner), stage.Banner(AdFormat.MediumRectangle));
        var display = Display.Current;
        if (_room.Follow(display.KeptInset > display.BannerInset ? EmptyRoom : null) is { } roomCanvas) BannerPlacards.Room(roomCanvas);
        if (_banner.Follow(strip, strip?.Impressions ?? 0) is { } stripCanvas) BannerPlacards.Strip(stripCanvas, strip!);
        if (_rectangle.Follow(rectangle, rectangle?.Impressions ?? 0) is { } rectangleCanvas)
        {
            BannerPlacards.Rectangle(rectangleCanvas, rectangle!);
        }
        if (_review.Follow(review.IsOpen ? review : null) is { } reviewCanvas) Sheets.Review(reviewCanvas, review);
        if (_share.Follow(share.Content) is { } shareCanvas) Sheets.Share(shareCanvas, share);
        if (_link.Follow(_services.Links.Unopened) is { } linkCanvas) Sheets.Link(linkCanvas, _services.Links);
        if (_fullScreen.Follow(stage.FullScreen) is { } adCanvas)
        {
            _placard = new FullScreenPlacard(adCanvas, stage.FullScreen!, stage.Close);
        }
        if (stage.FullScreen is not null) _placard?.Refresh();
    }

    /// <summary>A system canvas that exists while there is something to show on it.</summary>
    private sealed class Layer(string name, int sortOrder)
    {
        private SceneObject? _canvas;
        private object? _subject;
        private int _version;

        /// <summary>When the subject has changed, drops the old canvas and returns an empty one to fill, if there is a subject.</summary>
        public SceneObject? Follow(object? subject, int version = 0)
        {
            if (ReferenceEquals(subject, _subject) && version == _version) return null;
            (_subject, _version) = (subject, version);
            _canvas?.SetActive(false);
            _canvas?.Destroy();
            return _canvas = subject is null
                ? null
                : Scene.Add(
                    new SceneObject(name) { Persistent = true }.With(new Canvas { Mode = CanvasMode.System, SortOrder = sortOrder }));
        }
    }
}
