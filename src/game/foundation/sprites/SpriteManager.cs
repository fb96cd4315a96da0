namespace FreeKick.Game;

/// <summary>Finds the scene's sprites by name. Of two with the same name, the first keeps it.</summary>
public sealed class SpriteManager : Singleton_Mono<SpriteManager>
{
    /// <summary>What a failed lookup gives when the caller wants something to show.</summary>
    public Sprite NoneSpriteImage = Sprite.Empty;

    public List<ItemSpirteInList> AllItemSpriteList = [];

    /// <summary>Sprites that exist once for each language or variant. Lists with the same label fill one table.</summary>
    public List<ItemLocalizeSpirteInList> AllSpriteLocalizeItemSpriteList = [];

    readonly Dictionary<string, Sprite> m_AllItemSpriteDic = [];
    readonly Dictionary<string, Dictionary<string, Sprite>> m_AllLocalizeItemSpriteDic = [];

    /// <summary>Whether the tables have been built.</summary>
    public bool ISSettingSpriteDic { get; private set; }

    public IReadOnlyDictionary<string, Sprite> AllItemSpriteDic => m_AllItemSpriteDic;
    public IReadOnlyDictionary<string, Dictionary<string, Sprite>> AllLocalizeItemSpriteDic => m_AllLocalizeItemSpriteDic;

    public Sprite? GetSpriteByNameDic(string name, bool orEmpty) =>
        m_AllItemSpriteDic.GetValueOrDefault(name) ?? Missing(name, orEmpty, $"Null SpriteByName : {name}");

    public Sprite? GetSpriteByNameDic(string name, string label, bool orEmpty) =>
        m_AllLocalizeItemSpriteDic.GetValueOrDefault(label)?.GetValueOrDefault(name)
        ?? Missing(name, orEmpty, $"Null SpriteByName 2 : {name}, {label}");

    public List<Sprite>? GetLabelNameSpriteList(string label)
    {
        var group = AllItemSpriteList.Find(group => group.LabelName == label);
        if (group == null)
            Debug.LogErrorFormat("GetLabelName List : {0}", label);
        return group?.ItemSpriteList;
    }

    /// <summary>Walks the groups, so it works before the tables are built.</summary>
    public Sprite? Editor_GetSpriteByNameDic(string name)
    {
        var sprite = AllItemSpriteList.SelectMany(group => group.ItemSpriteList).FirstOrDefault(sprite => sprite.Name == name);
        if (sprite == null)
            Debug.LogErrorFormat("Editor SpriteDic Null Sprite : {0}", name);
        return sprite;
    }

    protected override void OnCreate()
    {
        foreach (var (index, group) in AllItemSpriteList.Index())
        {
            foreach (var sprite in group.ItemSpriteList)
            {
                if (!m_AllItemSpriteDic.TryAdd(sprite.Name, sprite))
                    Debug.LogErrorFormat("AdjustSprite Contain : {0}, {1}", index, sprite.Name);
            }
        }
        ISSettingSpriteDic = true;

        foreach (var group in AllSpriteLocalizeItemSpriteList.SelectMany(outer => outer.ItemLocalizeSpriteList))
        {
            m_AllLocalizeItemSpriteDic.TryAdd(group.LabelName, []);
            foreach (var (index, sprite) in group.ItemSpriteList.Index())
            {
                if (!m_AllLocalizeItemSpriteDic[group.LabelName].TryAdd(sprite.Name, sprite))
                    Debug.LogErrorFormat("AdjustChildSpriteList Contain : {0}, {1}", index, sprite.Name);
            }
        }
    }

    Sprite? Missing(string name, bool orEmpty, string complaint)
    {
        Debug.LogError(ISSettingSpriteDic ? complaint : $"Setting Already SpriteByName : {name}");
        return orEmpty ? NoneSpriteImage : null;
    }

    /// <summary>A group of sprites.</summary>
    public sealed record ItemSpirteInList(string LabelName, List<Sprite> ItemSpriteList);

    /// <summary>The groups of one subject, one for each language or variant.</summary>
    public sealed record ItemLocalizeSpirteInList(List<ItemSpirteInList> ItemLocalizeSpriteList);
}
