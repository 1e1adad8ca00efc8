namespace Mewbury.Contract;

/// <summary>The profile icons that mean more than a picture, the same on both ends.</summary>
public static class ProfileIcons
{
    /// <summary>The profile icon that stands for the user's own photo.</summary>
    public const int OwnPhoto = 20;
}
