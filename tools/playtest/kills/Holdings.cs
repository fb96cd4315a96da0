/*
 * Reads the player's progress out of the game's static managers as one value, so that two moments
 * can be compared with == and a deal's outcome can be written as a change to the present holdings.
 */
namespace FreeKick.Playtest;

/// <summary>What a player owns and has achieved. Balls and kickers are sets, with a bit for each.</summary>
readonly record struct Holdings(int Gold, int Exp, int Balls, int Kickers, int FireShots, int Cleared, int Stars, int GiftDay)
{
    public static Holdings Now
    {
        get
        {
            var saved = PlayerDataManager.GetI;
            var (player, kit) = (saved.PPlayerInfoData, saved.PPlayerBallNMemberData);
            // The sum makes a set of bits only while no item is listed twice: types 0 and 3 give 1
            // + 8 = 9.
            return new Holdings(
                player.Gold, player.EXP,
                kit.BallAllItemTypeList.Sum(ball => 1 << (int)ball), kit.MemberItemTypeList.Sum(kicker => 1 << (int)kicker),
                Skill.FireShot.Uses, saved.PPlayerExtendData.LastMaxStageIndex,
                Enumerable.Range(0, Shopper.Stages).Sum(saved.GetStageStarCount), saved.PPlayerDailyGiftData.LastGiftDay);
        }
    }

    public Holdings Paying(int price) => this with { Gold = Gold - price };
}
