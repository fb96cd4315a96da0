namespace FreeKick.Game;

// The popup of a goal, and the lights on the areas of the mouth.
public sealed partial class GoalDetermine
{
    const float PopupSeconds = 1;

    /// <summary>The popup's flash, on the popup's own node.</summary>
    public MeshView _prefabGoalSuccess = null!;

    /// <summary>The material of the picture at the popup's centre.</summary>
    public Material _matCenter = null!;

    /// <summary>That picture for a plain goal, and for a goal into an area.</summary>
    public Texture? _centerNormal, _centerCritical;

    /// <summary>What marks the posts and the bar on a stage that asks for them.</summary>
    public Node FrameHighlight = null!;

    /// <summary>Lights the areas of one kind (0 sides, 1 corners, 2 top) and no others. Any other kind changes nothing.</summary>
    public void OffAreaTarget(int kind)
    {
        if (kind is < 0 or > 2)
            return;

        foreach (var area in Areas)
            area.Highlight.Enabled = (int)area.Kind == kind;
    }

    /// <summary>Lights an area fully.</summary>
    public void flashingHighScoreAreasLoop(Area area)
    {
        if (HighlightOf(area) is not { } highlight)
            return;

        highlight.Enabled = true;
        SetAlpha(highlight.Material, 1);
    }

    /// <summary>Lights an area and lets it fade.</summary>
    public void flashingHighScoreAreas(Area area)
    {
        if (HighlightOf(area) is not { } highlight)
            return;

        flashingHighScoreAreasLoop(area);
        Node.TweenValue(200f / 255, 0, 1.5f, alpha => SetAlpha(highlight.Material, alpha))
            .Delay(0.5f).Ease(Ease.Linear).OnComplete(() => completeFlashing(area));
    }

    /// <summary>Ends a flash: the area stays lit only if the stage has a use for it.</summary>
    public void completeFlashing(Area area)
    {
        if (Find(area) is not { } flashed)
            return;

        var hub = csStatic.instance;
        var playsForPoints = hub.mis.curMission[eMisCSV.Score] >= 1 && !hub.ui._PlayingUI.GetIsMultiPlay;
        flashingHighScoreAreasLoop(area);
        flashed.Highlight.Enabled &= playsForPoints || flashed.Kind == RequiredKind;
    }

    /// <summary>Stops the popup and every flash, and switches all the lights off.</summary>
    public void AllcompleteFlashing()
    {
        Node.KillTweens();
        _prefabGoalSuccess.Node.KillTweens();
        _prefabGoalSuccess.SetActiveSelf(false);
        FrameHighlight.Hide();
        foreach (var area in Areas)
            area.Highlight.Enabled = false;
    }

    public void setGoalSuccesIcon(Area area, Vector3 position)
    {
        NewSoundManager.share.OnCrowdGoalSound();
        csStatic.instance.ui._PlayingUI.SetPositionAddScore(position);
        _matCenter.Texture = area is Area.Normal or Area.None ? _centerNormal : _centerCritical;

        var popup = _prefabGoalSuccess.Node;
        popup.KillTweens();
        (popup.Position, popup.LocalScale) = (position, new Vector3(0.6f, 0.6f, 1));
        popup.Show();
        popup.TweenScale(new Vector3(0.9f, 0.9f, 1), PopupSeconds).Ease(Ease.Linear).OnComplete(animationFinished);

        SetAlpha(_matCenter, 1);
        popup.TweenValue(1, 0, PopupSeconds, alpha => SetAlpha(_matCenter, alpha)).Ease(Ease.InQuint);

        onUpdateColor(0.2f);
        popup.TweenValue(0.2f, 0.5f, 0.2f, onUpdateColor).Ease(Ease.InCubic).OnComplete(complete1);
        flashingHighScoreAreas(area);
    }

    static void SetAlpha(Material material, float alpha) => material.Color = material.Color.WithAlpha(alpha);

    void onUpdateColor(float alpha) => SetAlpha(_prefabGoalSuccess.Material, alpha);

    /// <summary>The flash is at its brightest, and sinks again.</summary>
    void complete1() => _prefabGoalSuccess.Node.TweenValue(0.5f, 0, 0.2f, onUpdateColor).Ease(Ease.OutCubic);

    void animationFinished() => _prefabGoalSuccess.Node.Hide();

    GoalArea? Find(Area area) => Array.Find(Areas, candidate => candidate.Area == area);

    MeshView? HighlightOf(Area area) => csStatic.instance.Mode == eMode.Bonus ? null : Find(area)?.Highlight;
}
