namespace FreeKick.Game;

/// <summary>Builds the game with the paging selector in the place of the lobby's stage list.</summary>
public static class PagingScene
{
    public const string Name = "Paging selector";

    const float PageWidth = 420, PageHeight = 490;

    public static void Build(Node root)
    {
        MainScene.Build(root);

        // Inside the list's own panel, it comes and goes with the lobby.
        var panel = root.GetInChildren<ScrollPagePanelUI_Com>()!.Node.Cover("Paging");
        panel.Backdrop();
        var title = panel.Headline("PageNumber", PageWidth, 38, Theme.Gold).At(0, PageHeight / 2 + 60);
        panel.Add(new Readout(title, () => $"Page {csStatic.instance.curPgIdx + 1} of {csStatic.instance.maxPg}"));

        // The content is three pages wide, for the three stops; the outer two pages show only when it is pulled beyond them.
        var view = panel.Box("Pages", PageWidth, PageHeight).At(0, 10);
        var snap = view.ScrollList(new ScrollRectSnap { verticalmode = false, smooth = 14 });
        snap.Content.At(Anchor.TopLeft).Sized(3 * PageWidth, PageHeight).Pivot = Anchor.TopLeft;

        const int Reach = csScrollRectChangeText.Reach;
        view.Add(new csScrollRectChangeText
        {
            Levels = [.. Enumerable.Range(-Reach, 2 * Reach + 1).Select(place => Page(snap.Content, place))],
            btnLeft = panel.IconButton("PreviousPage", Icon.ArrowLeft, snap.gotoPrev).At(-70, -PageHeight / 2 - 50).Node,
            btnRight = panel.IconButton("NextPage", Icon.ArrowRight, snap.gotoNext).At(70, -PageHeight / 2 - 50).Node,
        });
    }

    static csLevel1Panel[] Page(Node content, int place)
    {
        var page = content.Box($"Page{place}", PageWidth, PageHeight).At(place * PageWidth, 0);
        return [.. Enumerable.Range(0, csScrollRectChangeText.LvsCnt)
            .Select(slot => StageListLayout.StageButton(page).At((slot % 3 - 1) * 132, (1 - slot / 3) * 162))];
    }
}
