/*
 * A press notes its time, and each frame measures the wait until release, hiding or sliding off
 * ends it.
 */
namespace FreeKick.Game;

/// <summary>Raises an event, once, when a press on its node has lasted long enough.</summary>
public sealed class LongPressEventTrigger : Component, IPressTarget
{
    public float durationThreshold = 1;
    public Action? onLongPress;

    bool isPointerDown;
    float timePressStarted;

    void IPressTarget.OnPress(Vector2 screenPoint) => (isPointerDown, timePressStarted) = (true, Time.Now);

    /// <summary>
    /// Sliding back on doesn't resume the wait; that takes a new press.
    /// </summary>
    void IPressTarget.OnPressedOver(bool over) => isPointerDown &= over;

    void IPressTarget.OnRelease() => isPointerDown = false;

    protected override void OnHidden() => isPointerDown = false;

    protected override void OnFrame()
    {
        if (!isPointerDown || Time.Now - timePressStarted <= durationThreshold)
            return;

        // Cleared first, so that the next frame can't raise it again even if a handler throws.
        isPointerDown = false;
        onLongPress?.Invoke();
    }
}
