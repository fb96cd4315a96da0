using System.Text.Json.Nodes;

namespace FreeKick.Game;

/// <summary>The balls and kicker looks that the player owns, and the selected one of each.</summary>
public sealed class PlayerBallNMemberData : JsonBaseTemple
{
    public E_BallItemType SelectBallType { get; set; }
    public E_MemberItemType SelectMemberType { get; set; }
    public List<E_BallItemType> BallAllItemTypeList { get; private set; } = [];
    public List<E_MemberItemType> MemberItemTypeList { get; private set; } = [];

    public bool ISSelectBallType(E_BallItemType ball) => SelectBallType == ball;
    public bool ISSelectMemberType(E_MemberItemType look) => SelectMemberType == look;
    public bool HasBallType(E_BallItemType ball) => BallAllItemTypeList.Contains(ball);
    public bool HasMemberType(E_MemberItemType look) => MemberItemTypeList.Contains(look);

    public void InitAddDefaultBallNMemberData()
    {
        BallAllItemTypeList = [E_BallItemType.Santiago, E_BallItemType.TelStar];
        MemberItemTypeList = [E_MemberItemType.Brantor, E_MemberItemType.Kelsimo];
        (SelectBallType, SelectMemberType) = (E_BallItemType.Santiago, E_MemberItemType.Brantor);
    }

    public void ResetAllDatas() => InitAddDefaultBallNMemberData();

    public JsonObject GetJson() => new()
    {
        ["SelectBall"] = SelectBallType.ToString(),
        ["SelectMember"] = SelectMemberType.ToString(),
        ["BallList"] = Names(BallAllItemTypeList),
        ["MemberList"] = Names(MemberItemTypeList),
    };

    public string? Mended { get; private set; }

    // A name that this game doesn't know, as a later version may save, costs only itself: an owned one is dropped, and a
    // selected one gives way to the first owned, so that whatever else was bought stays.
    public void ParserJson(JsonNode node)
    {
        var read = new RecordReader(node);
        var balls = Members<E_BallItemType>(read, "BallList", "ball");
        var looks = Members<E_MemberItemType>(read, "MemberList", "kicker");
        (SelectBallType, SelectMemberType, BallAllItemTypeList, MemberItemTypeList, Mended) = (
            Selected(read, "SelectBall", "ball", balls, E_BallItemType.Santiago),
            Selected(read, "SelectMember", "kicker", looks, E_MemberItemType.Brantor),
            balls, looks, read.Mended);
    }

    static T Selected<T>(RecordReader read, string member, string what, List<T> owned, T newPlayers) where T : struct, Enum
    {
        // A selection that is missing costs no more than one that names nothing that the game knows.
        var node = read.Members[member];
        string where = node is null ? $"Its \"{member}\"" : RecordReader.Where(node);
        string instead = owned.Count > 0 ? $"the first owned, {owned[0]}, is selected" : $"a new player's, {newPlayers}, is selected";
        return read.Named<T>(node, where, what, instead) ?? (owned.Count > 0 ? owned[0] : newPlayers);
    }

    static List<T> Members<T>(RecordReader read, string member, string what) where T : struct, Enum
    {
        var node = read.Members[member];
        if (node is not (null or JsonArray))
        {
            Debug.LogError(" Parser ParserJsonEnumList Null Type : " + typeof(T).Name);
            throw new FormatException($"Its list of {typeof(T).Name} is not an array.");
        }

        var items = node as JsonArray ?? [];
        return [.. items.Select((item, at) => read.Named<T>(item, $"Its \"{member}[{at}]\"", what, "is dropped"))
            .OfType<T>()];
    }

    static JsonArray Names<T>(List<T> members) where T : struct, Enum =>
        [.. members.Select(member => (JsonNode)member.ToString())];
}
