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

    public void ParserJson(JsonNode node)
    {
        var json = node.Record();
        (SelectBallType, SelectMemberType, BallAllItemTypeList, MemberItemTypeList) = (
            json["SelectBall"].Member<E_BallItemType>(),
            json["SelectMember"].Member<E_MemberItemType>(),
            Members<E_BallItemType>(json["BallList"]),
            Members<E_MemberItemType>(json["MemberList"]));
    }

    static JsonArray Names<T>(List<T> members) where T : struct, Enum =>
        [.. members.Select(member => (JsonNode)member.ToString())];

    static List<T> Members<T>(JsonNode? node) where T : struct, Enum
    {
        if (node is null or JsonArray)
            return [.. (node as JsonArray ?? []).Select(SaveJson.Member<T>)];

        Debug.LogError(" Parser ParserJsonEnumList Null Type : " + typeof(T).Name);
        throw new FormatException($"Its list of {typeof(T).Name} is not an array.");
    }
}
