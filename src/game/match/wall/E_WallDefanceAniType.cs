namespace FreeKick.Game;

/// <summary>What a man in the wall does. The names are those of his animator's states.</summary>
public enum E_WallDefanceAniType
{
    Standing, Jump01, Jump02, Defance01, Defance02, Defance03, Defance04, Defance05, Defance06, Max,
}
