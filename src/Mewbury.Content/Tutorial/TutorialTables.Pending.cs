/*
 * Holds empty, non-null arrays for the tutorial, guide, popup, scene, camera, reward and link
 * rows, so a loop over one of them runs zero times.
 */
namespace Mewbury.Content;

public static partial class TutorialTables
{
    public static readonly TutorialRow[] Steps = [];
    public static readonly GuideRow[] Guides = [];
    public static readonly HelpPopupRow[] HelpPopups = [];
    public static readonly SceneStepRow[] SceneSteps = [];
    public static readonly CameraActionRow[] CameraActions = [];
    public static readonly StoryCameraRow[] StoryCameras = [];
    public static readonly DialogueRewardRow[] DialogueRewards = [];
    public static readonly LinkRow[] Links = [];
}
