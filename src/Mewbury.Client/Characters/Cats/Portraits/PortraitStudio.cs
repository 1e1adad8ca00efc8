using Mewbury.Art;

namespace Mewbury.Client.Characters;

/// <summary>A cat's last portrait, and whether it must be taken again.</summary>
public record struct sCatPortraitData(bool isChanged, Texture? portraitTex)
{
    public void Init() => this = new(true, null);

    public void SetPortrait(Texture portrait) => this = new(false, portrait);

    public void AcceChanged() => isChanged = true;
}

/// <summary>The backdrops of portraits, one for each rarity.</summary>
public sealed class CatPortraitBack : Component
{
    public List<Node> gBackPanelObjList = [];

    public void SetBackPanel(int gradeIndex)
    {
        foreach (var (index, panel) in gBackPanelObjList.Index())
            panel.LocalPosition = index == gradeIndex ? Vector3.Zero : Vector3.UnitY;
    }
}

/// <summary>Holds the camera through which the player's own character is pictured.</summary>
public sealed class CharRenderCam : Component
{
    public Camera renderCam = null!;
}

/// <summary>
/// A studio of a camera, a cat and a backdrop on one stage, out of sight below the town. Each part is made when it
/// is missing, and shows only during a sitting.
/// </summary>
internal static class PortraitStudio
{
    /// <summary>Half the side of what the camera sees.</summary>
    public const float Reach = 0.075f;

    const int Pixels = 256;
    const float CatScale = 0.29f;
    const float CatYaw = 164;
    const float BackdropDepth = 0.5f;

    static readonly Vector3 CatPosition = new(0, -0.123f, 0);

    static List<eAccessoryEquipType> Portrayed =>
        [eAccessoryEquipType.HEAD, eAccessoryEquipType.FACE, eAccessoryEquipType.ACCESSORY, eAccessoryEquipType.BODY];

    /// <summary>The camera of a studio, which only frames the picture: it is drawn without the graphics card.</summary>
    public static Camera Camera(Node stage, string cameraName)
    {
        var camera = new Node(cameraName, stage) { LocalPosition = -Vector3.UnitZ };
        camera.SetActive(false);
        return camera.Add(new Camera { Size = Reach, Enabled = false });
    }

    public static CharacterCat Sitter(Node stage)
    {
        var sitter = Assets.Instantiate(CatModels.CatPath, stage).Require<CharacterCat>();
        sitter.Node.HangOn(stage, CatPosition, new(0, CatYaw, 0));
        sitter.Node.LocalScale = new(CatScale);
        sitter.CatShadowOnOff(false);
        sitter.Node.SetActive(false);
        return sitter;
    }

    public static CatPortraitBack Backdrop(Node stage)
    {
        var backdrop = Assets.Instantiate(CatModels.BackdropPath, stage).Require<CatPortraitBack>();
        backdrop.Node.LocalPosition = Vector3.UnitZ * BackdropDepth;
        backdrop.Node.SetActive(false);
        return backdrop;
    }

    /// <summary>The stage of a studio, standing a way along from the studio root.</summary>
    public static Node Stage(Node root, string name, float x) =>
        root.Children.FirstOrDefault(stage => stage.Name == name)
        ?? new Node(name, root) { LocalPosition = new(x, 0, 0) };

    /// <summary>Takes a cat's portrait in front of the backdrop of a rarity, one step a frame.</summary>
    public static IEnumerator Picture(
        Camera camera,
        CharacterCat sitter,
        CatPortraitBack backdrop,
        CharacterCat cat,
        int rarity,
        Action<Texture> deliver
    )
    {
        Show(true, camera, sitter, backdrop);
        backdrop.SetBackPanel(rarity - 1);
        yield return null;
        GameDataManager.Instance.CatCopyWithAccessory(sitter, cat, Portrayed, true);
        sitter.SetCatPortraitAmbient(Portrayed);
        sitter.StopTwinkle();
        yield return null;
        var portrait = Thumbnail.Through(camera, camera.Node.Parent!, Pixels);
        yield return null;
        deliver(portrait);
        Show(false, camera, sitter, backdrop);
    }

    public static void Show(bool shown, params Component?[] parts)
    {
        foreach (var part in parts)
            part.OrNull()?.Node.SetActive(shown);
    }
}
