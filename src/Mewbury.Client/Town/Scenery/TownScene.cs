/*
 * Builds the node tree that the town starts from: the ground, the cursor, the holder of the flags
 * and the camera rig. Build makes the root and its plain children first, then AddCameraRig hangs
 * the camera, its look objects and the camera manager under the same root. The tags are constants,
 * so that a lookup by tag elsewhere can use the same words as the nodes made here.
 */
namespace Mewbury.Client.Town;

/// <summary>The objects of the town scene that are there before anything is loaded.</summary>
public static class TownScene
{
    public const string GroundTag = "FieldBackMap";
    public const string CursorTag = "Cursor";
    public const string LookObjectTag = "LookObject";
    public const string FlagsTag = "FogFlagObjects";
    public const float DefaultZoom = 5.7f;
    const float GroundReach = 400;

    public static readonly Vector3 DefaultView = new(38.5f, 0, -13);

    /// <summary>What the town camera draws.</summary>
    public static readonly int WorldLayers = ~(Layers.Mask(Layers.UI) | Layers.Mask(CameraTransitionManager.Layer));

    public static Node Build()
    {
        var root = new Node("Town");
        // The collider is 1 thick and centred at -0.5, so its upper face lies exactly at height 0.
        new Node("FieldBackMap", root) { Tag = GroundTag }.Add(
            new BoxCollider { Centre = new(0, -0.5f, 0), Size = new(GroundReach, 1, GroundReach) }
        );
        _ = new Node("Cursor", root) { Tag = CursorTag };
        _ = new Node("FogFlagObjects", root) { Tag = FlagsTag };
        AddCameraRig(root);
        return root;
    }

    static void AddCameraRig(Node root)
    {
        var eye = new Node("Main Camera", root) { Tag = Camera.MainTag };
        eye.Add(
            new Camera
            {
                Size = DefaultZoom,
                LayerMask = WorldLayers,
                Background = Color.Hex(0x49B0F0),
            }
        );
        var rig = eye.Add(
            new actionCam
            {
                field_look_object = new("LookObject", root) { Tag = LookObjectTag, Position = DefaultView },
                action_look_object = new("ActionLookObject", root),
                action_look_up_object = new("ActionLookUpObject", root),
                lookObj_Pos = DefaultView,
            }
        );
        // The manager gets the very nodes that the rig holds, so both move the same look objects.
        new Node("ActionCamManager", root).Add(
            new ActionCamManager
            {
                g_FieldCam = eye,
                g_LookObj = rig.field_look_object,
                g_ActionLookObj = rig.action_look_object,
                g_ActionLookUpObj = rig.action_look_up_object,
            }
        );
    }
}
