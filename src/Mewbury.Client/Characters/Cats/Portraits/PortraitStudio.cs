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

/// <summary>A camera, a cat and a backdrop, out of sight below the town. They show only during a sitting.</summary>
internal sealed class PortraitStudio
{
    /// <summary>Half the side of what the camera sees.</summary>
    public const float Reach = 0.075f;

    const int Pixels = 256;
    const float CatScale = 0.29f;
    const float CatYaw = 164;

    static readonly Vector3 CatPosition = new(0, -0.123f, 0);

    readonly Node stage;
    readonly Camera camera;
    readonly CharacterCat sitter;
    readonly CatPortraitBack backdrop;

    public PortraitStudio(Node root, string cameraName, float x)
    {
        stage = new Node("Studio", root) { LocalPosition = new(x, 0, 0) };
        stage.SetActive(false);
        // The picture is drawn without the graphics card, so the camera only frames it and never runs.
        camera = new Node(cameraName, stage) { LocalPosition = -Vector3.UnitZ }.Add(
            new Camera { Size = Reach, Enabled = false }
        );
        sitter = Assets.Instantiate(CatModels.CatPath, stage).Require<CharacterCat>();
        sitter.Node.HangOn(stage, CatPosition, new(0, CatYaw, 0));
        sitter.Node.LocalScale = new(CatScale);
        sitter.CatShadowOnOff(false);
        backdrop = Assets.Instantiate(CatModels.BackdropPath, stage).Require<CatPortraitBack>();
        backdrop.Node.LocalPosition = Vector3.UnitZ / 2;
    }

    static List<eAccessoryEquipType> Portrayed =>
        [eAccessoryEquipType.HEAD, eAccessoryEquipType.FACE, eAccessoryEquipType.ACCESSORY, eAccessoryEquipType.BODY];

    public IEnumerator Picture(CharacterCat cat, int rarity, Action<Texture> deliver)
    {
        stage.SetActive(true);
        backdrop.SetBackPanel(rarity - 1);
        yield return null;
        GameDataManager.Instance.CatCopyWithAccessory(sitter, cat, Portrayed, true);
        sitter.SetCatPortraitAmbient(Portrayed);
        sitter.StopTwinkle();
        yield return null;
        var portrait = Thumbnail.Through(camera, stage, Pixels);
        yield return null;
        deliver(portrait);
        Close();
    }

    public void Close() => stage.SetActive(false);
}
