/*
 * Attaches the component's handlers to a button, toggle, text field or slider on its own node and
 * takes them off again, each Start_ method pairing with the Destroy_ method of the same ending.
 * Every lookup goes through On, which throws when the control is missing.
 */
namespace FreeKick.Game;

// Samples of listening to the control on the component's own node.
public partial class csUtil
{
    public static void buttonInteractiveOn(Node button) => On<Button>(button).Interactable = true;

    public static void buttonInteractiveOff(Node button) => On<Button>(button).Interactable = false;

    public void Start_ListenerButton() => On<Button>(Node).Clicked += ClickFirstButton;

    public void Destroy_ListenerButton() => On<Button>(Node).Clicked -= ClickFirstButton;

    public void Start_ListenerToggle() => On<Toggle>(Node).Changed += clickToggle;

    /// <summary>
    /// Assigning null drops every listener the toggle has, whoever added it, whereas
    /// Destroy_ListenerButton takes off its own handler alone.
    /// </summary>
    public void Destroy_ListenerToggle() => On<Toggle>(Node).Changed = null;

    public void Start_ListenerInputField() => On<TextField>(Node).EditEnded = submitText;

    public void Destroy_ListenerInputField() => On<TextField>(Node).EditEnded = null;

    public void Start_ListenerSlider() => On<Slider>(Node).Changed += clickSlider;

    public void Destroy_ListenerSlider() => On<Slider>(Node).Changed = null;

    public void clickButton(int index) { }

    public void clickToggle(bool isOn) { }

    public void clickSlider(float value) { }

    public void submitText(string text) => Print(text);

    static T On<T>(Node node) where T : Component =>
        node.Get<T>() ?? throw new InvalidOperationException($"\"{node}\" has no {typeof(T).Name}.");

    void ClickFirstButton() => clickButton(0);
}
