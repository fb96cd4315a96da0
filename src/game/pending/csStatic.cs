/*
 * Gives each game one shared object that owns the UI and the mission, holds the current mode and
 * passes the goalkeeper's texture on.
 */
namespace FreeKick.Game;

public class csStatic : Component
{
    public csUIControl ui = new();
    public csMission mis = new();

    public static csStatic instance => Engine.Current.PerGame<csStatic>();
    public eMode Mode = eMode.Bonus;
    public bool IS_NewGoalKepperUse = true;
    public void setTextureGoalKeeper(Texture? texture) => GoalKepperGenelicAI_Com.share.SetChangeMaterial(texture);
}
