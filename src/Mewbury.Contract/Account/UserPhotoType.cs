namespace Mewbury.Contract;

/// <summary>What a saveuserphoto request carries.</summary>
public enum UserPhotoType
{
    ProfilePhoto = 1,
    ProfileText = 2,
    SecondPhoto = 3,
    ContestScreenshot = 4,
}
