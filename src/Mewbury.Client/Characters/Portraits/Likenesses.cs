using Mewbury.Art;

namespace Mewbury.Client.Characters;

/// <summary>
/// The picture that stands for a player who has no photo: the player's own character as it is dressed now, and for
/// anyone else a cat of their own, whose coat, eyes and hat follow from the user id and so stay the same from start to
/// start.
/// </summary>
public static class Likenesses
{
    // Multipliers that spread neighbouring ids over the coats, eyes and hats.
    const uint CoatStride = 7;
    const uint EyeStride = 3;
    const uint HatStride = 5;

    static readonly string?[] Hats = [null, "bow", "straw", "beret", "cap", "flower", "bowler", "top", null, "sailor"];

    /// <summary>
    /// The likeness of the player with this user id: the own character, the profile picture that a friend chose, or
    /// a cat of the user's own.
    /// </summary>
    public static Texture Of(long userId)
    {
        if (userId == UserDataManager.Instance.UserGuid)
            return Drawn(Own() ?? Stranger(userId));
        return ChosenPicture(userId) ?? Drawn(Stranger(userId));
    }

    static Texture? ChosenPicture(long userId)
    {
        var friends = SocialManager.Instance;
        if (!friends.IsMyFriendByFriendUserID(userId))
            return null;
        return
            GameDataManager.Instance.GetProfileInfo(friends.GetProfileIndexByFriendUserID(userId)) is { index: > 0 } row
            ? UIPanelUserProfile.PictureOf(row)
            : null;
    }

    /// <summary>
    /// The character of a player as it walks in their town: the player's own, or that of the player whose look has
    /// come last (the visited one); nothing for anyone else, or before the look has come.
    /// </summary>
    public static Texture? OfCharacter(long userId)
    {
        var wardrobe = QzCharCustomizeManager.Instance;
        var look =
            userId == UserDataManager.Instance.UserGuid ? Own()
            : userId == wardrobe.friendLookOwner ? LookOf(wardrobe.friendCustomData)
            : null;
        return look is null ? null : Drawn(look);
    }

    /// <summary>The player's character as the parts now worn make it, or nothing before it is made.</summary>
    public static Look? Own() => LookOf(QzCharCustomizeManager.Instance.userCharCustomData);

    static Look? LookOf(s_UserCharCustomData character)
    {
        var worn = character.userCustomDataIndexList;
        if (worn is not { Count: > 0 })
            return null;
        string Value(int type) => worn.FirstOrDefault(part => part.customType == type).customValue ?? "";
        string fur = Value(OutfitPart.Skin);
        return PlayerLook.Of(
            Value(OutfitPart.Head),
            Value(OutfitPart.Body),
            fur == "" ? PlayerLook.Plain.Coat.Fur : PlayerLook.Fur(fur)
        );
    }

    /// <summary>A look of someone else's own, the same for the same id.</summary>
    public static Look Stranger(long userId)
    {
        uint seed = (uint)Math.Abs(userId);
        var coats = Coat.Named.Keys.ToArray();
        string coat = coats[(int)(seed * CoatStride % (uint)coats.Length)];
        var eyes = Coat.Eyes.Keys.ToArray();
        string eye = seed * EyeStride % 2 == 0 ? Look.EyesFor(coat) : eyes[(int)(seed * EyeStride % (uint)eyes.Length)];
        return new Look(Coat.Named[coat], eye, Hats[(int)(seed * HatStride % (uint)Hats.Length)]);
    }

    static Texture Drawn(Look look)
    {
        var made = World.Current.State<Pictures>().ByLook;
        if (!made.TryGetValue(look, out var picture))
            made[look] = picture = CharacterRig.Portrait(look);
        return picture;
    }

    /// <summary>The likenesses drawn so far in this world.</summary>
    sealed class Pictures
    {
        public Dictionary<Look, Texture> ByLook { get; } = [];
    }
}
