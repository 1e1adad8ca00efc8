namespace Mewbury.Client.Player;

/// <summary>The values of <see cref="s_UserHeroData.useHero"/>: what a cat is busy with.</summary>
public static class HeroUse
{
    public const int Free = 0;
    public const int Expedition = 1;
    public const int Lab = 2;
    public const int Production = 3;
    public const int House = 4;
}

/// <summary>One owned cat. It is copied on every read, so a change has to be written back to the roster.</summary>
public struct s_UserHeroData
{
    int _useHero;

    /// <summary>The cat's roster id.</summary>
    public int index;

    /// <summary>Its row in the character table.</summary>
    public int heroIndex;
    public string name;
    public int job;
    public int grade;
    public int point;
    public List<int> accessoryList;
    public int use_dungeon_no;
    public int select_hero;
    public int point_tot;
    public bool focus_slot;
    public bool target_slot;
    public int job_group;
    public bool get_new;
    public int rare;
    public List<int> own_skillList;

    /// <summary>The ids of the costumes it wears.</summary>
    public List<int> own_AccessoryList;
    public string customName;
    public int useHouseIndex;
    public int useWorkPlaceIndex;
    public int cool_state;
    public DateTime cool_end_time;
    public int raidStageIdx;
    public DateTime raidEndTime;
    public DateTime raidCoolTime;
    public int lock_hero;
    public int sort_id;
    public int sort_event_hero;

    /// <summary>One of <see cref="HeroUse"/>; freeing the cat also takes it out of its dungeon.</summary>
    public int useHero
    {
        readonly get => _useHero;
        set
        {
            _useHero = value;
            if (value == HeroUse.Free)
                use_dungeon_no = 0;
        }
    }

    public readonly bool IsFullFree => !IsCoolTime && _useHero == HeroUse.Free && useWorkPlaceIndex == 0;

    /// <summary>The name that the player gave the cat, or else the one it came with.</summary>
    public readonly string ShownName =>
        string.IsNullOrEmpty(customName)
            ? GameDataManager.Instance.GetCharAllDataByCharIndex(heroIndex).name
            : customName;

    public readonly bool IsCoolTime => (cool_end_time - GameTimeManager.Instance.g_ServerTime).TotalSeconds >= 1;

    /// <summary>The order in which a party is filled by itself: the weaker cat first; of equal power, the rarer.</summary>
    public static int WeakestFirst(s_UserHeroData a, s_UserHeroData b) =>
        a.point_tot != b.point_tot ? a.point_tot.CompareTo(b.point_tot) : b.rare.CompareTo(a.rare);
}

/// <summary>What a list of cats is chosen for.</summary>
public enum eFilterCatContent
{
    Explore = 1,
    Produce = 3,
}

/// <summary>The tabs of the hero screens that carry a new mark.</summary>
public enum NewTagTab
{
    TAB_HERO = 0,
    TAB_HERO_B = 1,
    TAB_HERO_ALL = 2,
}
