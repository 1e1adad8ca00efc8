namespace Mewbury.Client.Social;

/// <summary>The sprite names that the contest's screens show.</summary>
public static class ContestArt
{
    public const string Medal = "guild_medal";
    public const string MarkPrefix = "guild_mark_00";
    public const string PlacePrefix = "guild_reward_";
    public const string LaterPlace = "guild_reward_4";
    public const string Master = "guild_master";
    public const string ViceMaster = "guild_master2";
    public const string Shown = "toggle_on";
    public const string Hidden = "toggle_off";
    public const int MedalPlaces = 3;

    public static string Mark(int mark) => $"{MarkPrefix}{mark}";

    /// <summary>A medal for the first three places, a rosette for every later one.</summary>
    public static string Place(int place) => place is >= 1 and <= MedalPlaces ? $"{PlacePrefix}{place}" : LaterPlace;
}
