namespace FreeKick.Platform;

/// <summary>A button that shows one of several options, and unfolds the list of them when it is clicked.</summary>
public sealed class Dropdown : Button
{
    /// <summary>The index while there are no options.</summary>
    public const int None = -1;

    readonly List<Button> rows = [];

    /// <summary>The child that unfolds.</summary>
    public Node List { get; set; } = null!;

    /// <summary>Makes the button of an option in the list.</summary>
    public Func<string, Button> MakeRow { get; set; } = null!;

    /// <summary>Hears every change, by a click or by <see cref="Selected"/>.</summary>
    public Action<int>? Changed { get; set; }

    /// <summary>Setting them leaves none selected.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Selected = None;
            Interactable = value.Count > 0;
            rows.ForEach(row => row.Node.Destroy());
            rows.Clear();
            foreach (var (index, option) in value.Index())
            {
                rows.Add(MakeRow(option));
                rows[^1].Clicked = () => Choose(index);
            }
        }
    } = [];

    /// <summary>The index of the option that shows. One past the end is taken as the last.</summary>
    public int Selected
    {
        get;
        set
        {
            value = Math.Clamp(value, None, Options.Count - 1);
            Label.Text = value == None ? "" : Options[value];
            if (field == value)
                return;

            field = value;
            Changed?.Invoke(value);
        }
    } = None;

    protected override void Activate() => List.SetActive(!List.ActiveSelf);

    protected internal override void OnFrame()
    {
        if (Input.PointerPressed && Node.Engine.Ui.Hit(Input.Pointer)?.IsWithin(Node) != true)
            List.Hide();
    }

    void Choose(int index)
    {
        List.Hide();
        Selected = index;
    }
}
