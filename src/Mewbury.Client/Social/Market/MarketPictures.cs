using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>The pictures of the market's people, and the balances that a landed flight refreshes.</summary>
public static class MarketPictures
{
    const string MascotIcon = "friend_obel";
    const int PhotoProfile = 20;
    const int GoldFlight = 1;
    const int GemFlight = 2;
    const int ExperienceFlight = 3;

    /// <summary>The mayor's own icon; a player's photo when it uses one; else the profile picture of the id.</summary>
    public static Texture? Of(int userId, Picture? photo = null, string? file = null) =>
        userId == SocialMarketManager.MascotId ? CharIcon(MascotIcon)
        : SocialManager.Instance.GetProfileIndexByFriendUserID(userId) == PhotoProfile
            ? SocialManager.Instance.GetPhotoProfileThumbnail(userId) ?? Holder.GetProfileTexture(0, null, null)
        : Holder.GetProfileTexture(userId, photo, file);

    public static void RefreshBalance(int kind)
    {
        var main = UIMain.Existing;
        switch (kind)
        {
            case GoldFlight:
                main?.SetGold();
                break;
            case GemFlight:
                main?.SetCash();
                break;
            case ExperienceFlight:
                main?.SetExp();
                break;
        }
        User.UiUpdate();
    }
}
