/*
 * Builds the splash screen, with its key art, logo and loading bar, and the privacy panel that
 * stands over them. The bar and the percentage label are handed to a Loading component, which also
 * holds the panel and answers its Accept button. A StillWarmer in the same canvas draws the menu's
 * stills meanwhile.
 */
namespace Ashfront.Content;

/// <summary>Key art, the loading bar and, on a first run, the privacy panel.</summary>
public static class SplashScene
{
    private const float Edge = 72f;

    public static void Build(SceneObject stage)
    {
        var screen = stage.Canvas("Splash");
        // The one-by-one speck goes in before the poster, so the key art lies over it while its
        // picture keeps changing.
        screen.Add(new StillWarmer(screen.Picture(null, At.Center(0f, 0f, 1f, 1f), name: "Speck"), MenuScene.Stills));
        screen.Poster(Brand.KeyArt);
        screen.Picture(Brand.Logo, At.TopLeft(Edge - 8f, 72f, 520f, 123f), name: "Logo").Object.With(new PopIn(1.06f, 0.6f));
        screen.Label("HOLD THE LINE", At.TopLeft(Edge - 8f, 200f, 500f, 28f), Theme.Strong.Shadowed() with { Tracking = 0.55f });

        var loading = stage.Child("Loading").Add(new Loading
        {
            imgLoading = screen.Bar("Bar", At.BottomRow(64f, 8f, Edge)),
            txtLoading = screen.Label("0%", At.BottomRight(Edge, 28f, 120f, 28f), Theme.Strong.Right(), "Percent"),
        });
        screen.Label("LOADING", At.BottomLeft(Edge, 28f, 300f, 28f), Theme.Caption.Left());
        // The panel's Accept button needs the component and the component needs the panel, so the
        // component is made first and this field is filled in afterwards.
        loading.privacyPanel = PrivacyPanel(screen, loading);
    }

    private static SceneObject PrivacyPanel(SceneObject screen, Loading loading)
    {
        var panel = screen.Overlay("PrivacyPanel", Color.Clear);
        var card = panel.Card("Dialog", At.BottomLeft(Edge, 112f, 496f, 272f)).With(new PopIn());
        card.Picture(Icons.Shield, At.TopLeft(32f, 32f, 32f, 32f), Theme.Amber);
        card.Label("YOUR PRIVACY", At.TopLeft(76f, 26f, 380f, 44f), Theme.Title.Left());
        card.Label(
            "Ashfront keeps your progress and a record of play and ads on this computer. Nothing is sent anywhere.",
            At.TopRow(80f, 88f, 32f), Theme.Body.Left().Wrapped());
        card.Button("Policy", "PRIVACY POLICY", At.BottomLeft(32f, 32f, 208f, Theme.ButtonHeight)).Does(Services.Links.Open, Pages.Privacy);
        card.Button("Accept", "ACCEPT", At.BottomRight(32f, 32f, 208f, Theme.ButtonHeight), ButtonKind.Main).Does(loading.privacyOk);
        return panel;
    }
}
