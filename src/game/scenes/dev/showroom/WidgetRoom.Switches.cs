/*
 * Fills the Switches page with toggles and sliders whose state is shown by linked components.
 * LinkedSlider pairs a slider with a text for its value, and SwitchSlider builds a slider that
 * looks like an on/off switch. The two switches differ in wiring: the first leaves the work to its
 * component, while the second has its slider event and a button bound by hand.
 */
namespace FreeKick.Game;

public static partial class WidgetRoom
{
    static void Switches(Node shelf)
    {
        PictureToggle(shelf.Exhibit("SettingToggle"));

        var texts = shelf.Exhibit("SliderLinkText");
        LinkedSlider(texts, "Distance", 35, new SliderLinkText { unit = "m", decimals = 1 });
        // Starts at 0.6 × 10 = 6, and the format has places for the value and the maximum.
        LinkedSlider(
            texts, "Balls", 10, new SliderLinkText { ISStringFormat = true, ISMaxValUse = true, FormatString = "{0} of {1}" })
            .WholeNumbers = true;

        var plain = shelf.Exhibit("SliderSwitchToggle: tap it or drag it").Row();
        SwitchSlider(plain, "Switch").Node.Add(new SliderSwitchToggle { m_IsOn = true, SwitchLabel = StateText(plain) });

        var bound = shelf.Exhibit("SliderToggleBTN, with its operations bound").Row();
        var slider = SwitchSlider(bound, "BoundSwitch");
        var toggle = slider.Node.Add(new SliderToggleBTN { slider = slider, btnText = StateText(bound) });
        // Passes each change of the slider on to the toggle, which otherwise holds just references
        // to the slider and the text.
        slider.Changed += _ => toggle.OnDragMoveEvent();
        bound.Button("Flip", toggle.OnOff, 130);
    }

    static void PictureToggle(Node card)
    {
        var row = card.Row();
        var toggle = row.RaisedControl(new Toggle(), "Gift", Theme.Blue, 110, Theme.ButtonHeight);
        var text = row.Box("Text", 160, 40);
        // Each state has a picture and a text, placed over those of the other state. The call at
        // the end applies the toggle's present state once, so that one set shows before the first
        // click.
        toggle.Node.Add(new SettingToggle
        {
            OffGraphicArray = [toggle.Face!.Picture(Icon.Gift, 56), text.Text("Off", 160).Reading("Wrapped")],
            OnGraphicArray = [toggle.Face!.Picture(Icon.GiftOpen, 56), text.Text("On", 160, color: Theme.Gold).Reading("Opened")],
        }).OnValueChanged(toggle.IsOn);
    }

    static Slider LinkedSlider(Node card, string name, float max, SliderLinkText link)
    {
        var row = card.Row(24);
        var slider = row.Slider(name, 290, 0, max, null).With(slider => slider.Value = 0.6f * max);
        // The text is assigned before the link joins the slider's node, and the slider already has
        // its value by then.
        link.text = row.Text("Value", 110, align: TextAlign.Right);
        slider.Node.Add(link);
        return slider;
    }

    static Slider SwitchSlider(Node row, string name)
    {
        var track = row.Box("Track", 104, 52);
        track.Plate(Theme.Well, 26);
        // The slider is half as wide as its track, 52 of 104, so the handle's centre travels
        // between 26 and 78. The bar is stretched by 26 on both sides to fill the track, and it
        // catches the pointer so that a tap beside the handle counts too.
        var slider = track.Box(name, 52, 52).Add(new Slider { WholeNumbers = true });
        slider.Bar = slider.Node.Plate(Theme.Go, 26).Stretched(left: -26, right: -26).With(bar => bar.CatchesPointer = true);
        slider.Handle = slider.Node.Box("Handle", 42, 42).Add(new Image { Sprite = Sprite.Disc }).Node;
        return slider;
    }

    static Label StateText(Node row) => row.Text("State", 80).Reading("Off");
}
