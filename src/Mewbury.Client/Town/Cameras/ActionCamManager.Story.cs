/*
 * Runs the story camera and orders the overlay cameras that are drawn over the town. StoryCameraOn
 * looks up a row and plays it on a story camera, which is made when first needed; StoryCameraOff
 * and ResetCameraState give the view back to the town. AddMainCameraStack and SortMainCameraStack
 * only change two lists, and AssignDepths then turns list order into camera depths.
 */
namespace Mewbury.Client.Town;

public partial class ActionCamManager
{
    const string StoryParentName = "StoryCameraParent";

    /// <summary>Overlay cameras lie this far apart in depth, between the town camera and the UI's or above both.</summary>
    const float StackStep = 0.01f;

    readonly List<Camera> underUi = [];
    readonly List<Camera> overUi = [];

    public StoryCamera? gStoryCamera;
    public int gFieldCamCullingMask;
    public List<s_StoryCameraData> gStoryCameraDataList = [];

    Camera? FieldCamera => g_FieldCam.OrNull()?.Get<Camera>();

    StoryCamera Story
    {
        get
        {
            if (!gStoryCamera.Exists())
                InitStoryCamera();
            return gStoryCamera!;
        }
    }

    /// <summary>Draws a camera over the town: last of those under the UI, or last of all.</summary>
    public void AddMainCameraStack(Camera camera, bool isOverlayUI)
    {
        // Taking the camera out of both lists first moves one that is added again to the end, and
        // keeps it from getting two depths.
        underUi.Remove(camera);
        overUi.Remove(camera);
        (isOverlayUI ? overUi : underUi).Add(camera);
        AssignDepths();
    }

    /// <summary>Puts the UI back on top of every overlay.</summary>
    public void SortMainCameraStack()
    {
        underUi.AddRange(overUi);
        overUi.Clear();
        AssignDepths();
    }

    void AssignDepths()
    {
        if (FieldCamera is not { } town)
            return;
        // Over a town camera of depth 0, the first overlay gets 0.01 and the second 0.02, so a
        // later place draws on top.
        foreach (var (cameras, floor) in new[] { (underUi, town.Depth), (overUi, UiRoot.Camera.Depth) })
        foreach (var (place, camera) in cameras.Index())
            camera.Depth = floor + (place + 1) * StackStep;
    }

    public void InitStoryCamera()
    {
        // The parent outlives a scene change, so one may still stand here although this manager
        // has no story camera yet.
        Node.Named(StoryParentName)?.Destroy();
        var eye = new Node("StoryCamera", new Node(StoryParentName) { KeptAcrossScenes = true });
        AddMainCameraStack(eye.Add(new Camera { Size = 1, LayerMask = TownScene.WorldLayers }), isOverlayUI: false);
        gStoryCamera = eye.Add<StoryCamera>();
    }

    public void StoryCameraOn(s_FieldAniData step)
    {
        var story = Story;
        if (gStoryCameraDataList.Count == 0)
            LocalJsonCallManager.Instance.GetStoryCameraData();
        StateManager.Instance.activeForceMoveLockDrag = true;
        gFieldCamCullingMask = FieldCamera?.LayerMask ?? 0;
        var row = int.TryParse(step.actionValue1, out var index)
            ? gStoryCameraDataList.FindIndex(row => row.idx == index)
            : -1;
        if (row >= 0)
            story.PlayStoryCamera(gStoryCameraDataList[row]);
        else
            Debug.LogError("Can't find FieldAniData StoryCameraIdx : " + step.actionValue1);
    }

    public void StoryCameraOff()
    {
        ReturnViewToTown();
        Story.StoryCameraOff();
    }

    public void ResetCameraState()
    {
        // A saved mask of 0 means that no story step has run with a town camera, so there is no
        // view to give back.
        if (FieldCamera != null && gFieldCamCullingMask != 0)
            ReturnViewToTown();
        // Reads the field and not Story, which would make a camera just to turn it off.
        gStoryCamera.OrNull()?.StoryCameraOff();
        // An empty list makes the next StoryCameraOn ask for the data again.
        gStoryCameraDataList.Clear();
    }

    void ReturnViewToTown()
    {
        StateManager.Instance.activeForceMoveLockDrag = false;
        FieldCamera?.LayerMask = TownScene.WorldLayers;
    }

    public void StoryCameraTest()
    {
        StateManager.Instance.activeForceMoveLockDrag = true;
        Story.PlayStoryCamera(
            new()
            {
                cameraActionType = (int)eStoryCamAction.NORMAL_SET,
                cameraRotateType = 1,
                startVectorList = [Vector3.Zero, Vector3.Zero],
                destVectorList = [new(100), new(100)],
                timeList = [0.5f, 0.5f, 0.5f],
                transitionDepth = 2,
            }
        );
    }
}
