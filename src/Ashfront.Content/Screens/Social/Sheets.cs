/*
 * Builds the dialogs in which the local services ask for a rating, show what was shared, or give
 * an address that could not be opened. Each public method opens a card through Open, fills it from
 * the service it is given, and ties its buttons to that service's methods, so the sheets keep no
 * result of their own. Detail and the two text helpers fit long addresses into the card by
 * estimating how many characters a line can hold.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Ashfront.Content;

/// <summary>The sheets of the local review, share and link services.</summary>
public static class Sheets
{
    private const float Width = 560f;

    /// <summary>
    /// The lit stars are the only record of the choice: Submit counts them and passes the number to
    /// review.Close. Not now and Escape pass 0, which no star can give.
    /// </summary>
    public static void Review(SceneObject canvas, LocalReview review)
    {
        var card = Open(canvas, "ReviewSheet", "REVIEW ASHFRONT", 344f);
        card.Label("Your rating stays on this computer.", At.TopRow(84f, 28f), Theme.Body.In(Theme.Muted));
        var (buttons, fills) = SocialPanels.Stars(card, 136f);
        var submit = card.Button("Submit", "SUBMIT", RightButton, ButtonKind.Main)
            .Does(() => review.Close(fills.Count(fill => fill.Active)));
        // Stays off until a star is picked, so a rating of 0 cannot be submitted.
        submit.Interactable = false;
        foreach (var (index, button) in buttons.Index()) button.Does(Pick, index + 1);
        card.Button("NotNow", "NOT NOW", LeftButton).On(Key.Escape).Does(review.Close, 0);

        void Pick(int stars)
        {
            // Lights every star up to the chosen one and puts out the rest, so a lower choice also
            // works after a higher one. Pick(3) lights 0, 1 and 2, which Submit counts as 3.
            foreach (var (index, fill) in fills.Index()) fill.SetActive(index < stars);
            submit.Interactable = true;
        }
    }

    public static void Share(SceneObject canvas, LocalShare share)
    {
        // Content must be set before the sheet is opened, as it is read at once.
        var content = share.Content!;
        // The taller card makes room for the second well, which is 120 high with a gap of 16 above
        // it.
        var card = Open(canvas, "ShareSheet", "SHARE ASHFRONT", content.File is null ? 296f : 432f);
        Detail(card.Well(At.TopRow(96f, 88f, Theme.Margin)), Theme.Gap, "LINK", content.Url ?? content.Text);
        if (content.File is not null)
        {
            var well = card.Well(At.TopRow(200f, 120f, Theme.Margin));
            // Shows the game's key art, not the saved file, which is never loaded here.
            well.Picture(Brand.KeyArt, At.Left(Theme.Gap, 0f, 156f, 88f));
            Detail(well, 188f, "PICTURE SAVED TO", content.File);
        }

        card.Button("Done", "DONE", LeftButton).On(Key.Escape).Does(share.Close);
        var copy = card.Button("CopyLink", "COPY LINK", RightButton, ButtonKind.Main).Does(share.CopyLink);
        copy.Does(() => copy.Object.GetInChildren<Text>()!.Value = "COPIED");
    }

    /// <summary>A page that nothing on this machine opened, with its whole address, since it is to be typed or pasted.</summary>
    public static void Link(SceneObject canvas, LocalLinks links)
    {
        var card = Open(canvas, "LinkSheet", "THE PAGE DID NOT OPEN", 360f);
        var reason = "No program on this computer could open it. To read it, open this address in a browser.";
        card.Label(reason, At.TopRow(84f, 48f, Theme.Margin), Theme.Body.In(Theme.Muted).Wrapped());
        var well = card.Well(At.TopRow(144f, 96f, Theme.Margin));
        well.Label("ADDRESS", At.Fill(Theme.Gap, 10f, Theme.Gap, 62f), Theme.Caption.Left());
        // The width inside the card's margins and the well's gaps, at about 7 units a character.
        // It is an estimate, so a change of font or size calls for another figure.
        var lines = InLines(links.Unopened!, (int)((Width - 2f * (Theme.Margin + Theme.Gap)) / 7f));
        var address = well.Label(lines, At.Fill(Theme.Gap, 36f, Theme.Gap, 8f), Theme.Small.Left().In(Color.White), "Address");
        address.FromTop = true;

        card.Button("Done", "DONE", LeftButton).On(Key.Escape).Does(links.Close);
        var copy = card.Button("CopyAddress", "COPY ADDRESS", RightButton, ButtonKind.Main).Does(links.CopyAddress);
        copy.Does(() => copy.Object.GetInChildren<Text>()!.Value = "COPIED");
    }

    private static Place LeftButton => At.BottomLeft(Theme.Margin, Theme.Margin, 240f, Theme.ButtonHeight);

    private static Place RightButton => At.BottomRight(Theme.Margin, Theme.Margin, 240f, Theme.ButtonHeight);

    private static SceneObject Open(SceneObject canvas, string name, string title, float height)
    {
        var overlay = canvas.Overlay(name);
        var card = overlay.Dialog(title, Width, height);
        overlay.SetActive(true);
        return card;
    }

    /// <summary>
    /// Puts a caption over an address that is cut to a single line. The room is what remains of the
    /// card's width after its margins, the left inset and the gap on the right, at about 8 units a
    /// character.
    /// </summary>
    private static void Detail(SceneObject well, float left, string caption, string address)
    {
        var room = (int)((Width - 2f * Theme.Margin - left - Theme.Gap) / 8f);
        var row = well.Group("Detail", At.Fill(left, 0f, Theme.Gap, 0f));
        row.Label(caption, At.Fill(0f, 0f, 0f, 28f), Theme.Caption.Left());
        row.Label(Shortened(address, room), At.Fill(0f, 28f, 0f, 0f), Theme.Small.Left().In(Color.White), "Address");
    }

    /// <summary>The whole of a long address, broken after its slashes, since it has no spaces to break at.</summary>
    private static string InLines(string address, int room)
    {
        var lines = new StringBuilder();
        var length = 0;
        // The pattern matches the spot before a slash and takes up no characters, so nothing is
        // lost: "a/b/c" becomes "a", "/b" and "/c".
        foreach (var part in Regex.Split(address, @"(?=[/\\])"))
        {
            // A part longer than the room is not cut but gets a line to itself, and the test for
            // length keeps it from leaving an empty line first. With room for 10, "abcd/efgh/ij"
            // becomes "abcd/efgh" and "/ij".
            if (length > 0 && length + part.Length > room)
            {
                lines.Append('\n');
                length = 0;
            }

            lines.Append(part);
            length += part.Length;
        }

        return lines.ToString();
    }

    /// <summary>A long address keeps its end, which is the part that tells, and starts it at a folder rather than in a name.</summary>
    private static string Shortened(string address, int room)
    {
        if (address.Length <= room) return address;
        // Three characters are set aside for the dots, so room must be at least 3. With room for
        // 15, "C:/games/shots/win.png" leaves the tail "hots/win.png", which is then cut to
        // ".../win.png". A tail without a slash is kept whole.
        var tail = address[^(room - 3)..];
        var folder = tail.IndexOfAny(['/', '\\']);
        return $"...{(folder >= 0 ? tail[folder..] : tail)}";
    }
}
