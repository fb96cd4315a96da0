namespace FreeKick.Game;

/// <summary>What the consent pages of the first scene and of the options have in common.</summary>
public static class ConsentLayout
{
    /// <summary>The privacy notice with its term to tick. The page's buttons go into the returned column.</summary>
    public static Node Card(Node page, Action termUsed, out Toggle[] terms)
    {
        var column = page.CardColumn();
        column.Picture(Icon.Shield, 72, color: Theme.Sky);
        column.Text("Title", Theme.DialogInnerWidth, Theme.TitleSize).Keyed("Consent_Title");
        Notice(column, "Consent_Text", 290);
        terms = [column.CheckBox("Term", _ => termUsed()).Keyed("Consent_Term")];
        return column;
    }

    /// <summary>Small print in a hollow.</summary>
    public static void Notice(Node column, string key, float height)
    {
        var well = column.Box("Notice", Theme.DialogInnerWidth, height);
        well.Plate(Theme.Well);
        well.Paragraph("Text", 0, 0, 19, Theme.SoftText, TextAlign.Left).Stretched(18, 14, 18, 14).Keyed(key);
    }
}
