namespace FreeKick.Game;

/// <summary>A hook for a scene that ends the tutorial, so that the ball can be kicked at once.</summary>
public sealed class test123 : Component
{
    public void TutorialOffTest(int ignored) => csStatic.instance.ui._PlayingUI.ResetTutorialRect();
}
