/*
 * Holds the wording for posing a cat in the photo studio, choosing and framing a picture, and
 * saving, sharing or entering a shot of the town. The prefixes Photo, Screenshot and PicturePicker
 * roughly mark these areas. Permission to reach the player's pictures has its own texts, for the
 * request and for the refusal.
 */
namespace Mewbury.Contract;

// The photo studio, the pictures the player picks and frames, and the screenshot of the town.
public static partial class Texts
{
    [English("The picture has been saved.")]
    public const int PhotoSaved = 2037;

    [English("Drag the cat to move it.")]
    public const int PhotoMoveHint = 3488;

    [English("Drag to turn the cat.")]
    public const int PhotoTurnHint = 3492;

    [English("Choose what your cat brings along.")]
    public const int PhotoFilterHint = 3493;

    [English("Pictures")]
    public const int PhotoPermissionTitle = 1873;

    [English("To save and choose pictures, the game needs to reach your pictures.")]
    public const int PhotoPermissionText = 1874;

    /// <summary>
    /// A promise to the player about what is read and written. Code that touches pictures has to
    /// keep to it, or the wording must change along with the code.
    /// </summary>
    [English("The game only reads the pictures you choose, and only writes the ones you save.")]
    public const int PhotoPermissionNote = 3155;

    [English("Town Picture")]
    public const int ScreenshotTitle = 3112;

    [English("Your town has entered the contest!")]
    public const int ScreenshotEntered = 3159;

    /// <summary>
    /// Asks before an earlier entry is swapped for the new picture; 3159 is the message for a town
    /// that has entered.
    /// </summary>
    [English("Your town is entered with this picture already. Enter the new one instead?")]
    public const int ScreenshotReplace = 3160;

    [English("Photo Studio")]
    public const int PhotoStudioTitle = 33730;

    [English("Move")]
    public const int PhotoMove = 33731;

    [English("Turn")]
    public const int PhotoTurn = 33732;

    [English("Size")]
    public const int PhotoSize = 33733;

    [English("Pose")]
    public const int PhotoPose = 33734;

    [English("Backdrop")]
    public const int PhotoBackdrop = 33735;

    /// <summary>
    /// Name and wording part ways here: PhotoCompanions reads "Extras" and PhotoAccessory reads
    /// "Buddy". Check the wording, not the name, before using either.
    /// </summary>
    [English("Extras")]
    public const int PhotoCompanions = 33736;

    [English("Buddy")]
    public const int PhotoAccessory = 33737;

    [English("Ride")]
    public const int PhotoVehicle = 33738;

    [English("Pet")]
    public const int PhotoPet = 33739;

    [English("Share")]
    public const int ScreenshotShare = 33740;

    [English("Save")]
    public const int ScreenshotSave = 33741;

    [English("Enter")]
    public const int ScreenshotAttend = 33742;

    [English("Frame your picture")]
    public const int PhotoCropTitle = 33743;

    [English("Done")]
    public const int PhotoCropDone = 33744;

    /// <summary>
    /// The same word as 33732, but for the picture being framed and not the cat. With two numbers,
    /// either wording can change alone.
    /// </summary>
    [English("Turn")]
    public const int PhotoCropTurn = 33745;

    [English("Settings")]
    public const int PhotoPermissionSettings = 33746;

    [English("Pictures are not allowed. You can allow them in the settings.")]
    public const int PhotoPermissionRefused = 33747;

    /// <summary>
    /// {0} is the folder's name or path, put in as given: "Town" gives "The picture is in the
    /// folder Town."
    /// </summary>
    [English("The picture is in the folder {0}.")]
    public const int ScreenshotSharedTo = 33748;

    [English("Choose a picture")]
    public const int PicturePickerTitle = 33749;

    [English("My pictures")]
    public const int PicturePickerOwnFolder = 33750;

    [English("Town photos")]
    public const int PicturePickerGameFolder = 33751;

    [English("There are no pictures in this folder.")]
    public const int PicturePickerEmpty = 33752;
}
