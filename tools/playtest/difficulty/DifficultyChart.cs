namespace FreeKick.Playtest;
static class DifficultyChart { public static void Save(DifficultyCurve c,int p,string f){} }
