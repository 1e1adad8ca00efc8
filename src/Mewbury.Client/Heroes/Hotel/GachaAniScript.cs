/*
 * Runs the treasure box and the greeting cats of the draw scene. GachaAniScriptStartInit has to
 * come first, since it creates the box and its motion, which the other steps work on. From there
 * the scene either goes step by step through the public methods or jumps to its end with
 * SkipRewardAni. Both ways meet in BoxOpenStart, which opens the box and tells BoxCallback which
 * of them was taken.
 */
namespace Mewbury.Client.Characters;

/// <summary>The box of the hotel's draw scene: it lands, three cats greet it, and it opens, or skips to open.</summary>
public sealed class GachaAniScript : Component
{
    public delegate void VoidDelegate(bool _skip);

    const int GoldBox = 1;
    const int Greeters = 3;
    const float Enlarged = 1.2f;

    public VoidDelegate? BoxCallback;
    public Node _boxPos = null!;
    public Node _boxFix = null!;
    public Node? rewardBox;
    public Node _downEff = null!;
    public Node boxDownBoomEff = null!;
    public TreasureBoxMotion? boxAni;
    public List<Node> _characterObj = [];

    /// <summary>
    /// Type 1 gives the gold box and any other number the cash box.
    /// </summary>
    public static Template? GetBoxPrefab(int boxType) =>
        GameResManager.Instance.LoadObjectAssetBundle_Sub(
            e_ResourceType.UNIT,
            "U_portal",
            boxType == GoldBox ? "gacha_gold_Box_001" : "gacha_cash_Box_001"
        );

    public void GachaAniScriptStartInit(int boxType)
    {
        // A second start replaces the box of the first, so two never stand on the same spot.
        rewardBox.OrNull()?.Destroy();
        rewardBox = GetBoxPrefab(boxType)?.Instantiate(_boxPos, box => box.SetTreeLayer(_boxPos.Layer));
        boxAni = rewardBox?.GetOrAdd<TreasureBoxMotion>();
        boxDownBoomEff.SetActive(false);
        _downEff.SetActive(false);
        for (int cat = 0; cat < Greeters; cat++)
            CharHello(cat);
    }

    public void BoxParentChange()
    {
        if (rewardBox is null)
            return;
        // The local position and rotation are cleared after the move, so the box sits exactly on
        // its new parent whatever offset it had before.
        rewardBox.SetParent(_boxFix);
        (rewardBox.LocalPosition, rewardBox.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public void BoxOpen() => BoxOpenStart(false);

    void BoxOpenStart(bool skip)
    {
        // Without a box motion nothing opens, and BoxCallback is not called either.
        if (boxAni is null)
            return;
        boxAni.Open();
        BoxCallback?.Invoke(skip);
    }

    public void DownEff() => _downEff.SetActive(true);

    public void BoxDownEffEnable() => boxDownBoomEff.SetActive(true);

    public void BoxDownEffDisable() => boxDownBoomEff.SetActive(false);

    public void AniEnd() { }

    /// <summary>
    /// Puts the scene straight into its final state: the box enlarged to 1.2 and on its fixed node,
    /// both landing effects off, the box open and the cats cheering.
    /// </summary>
    public void SkipRewardAni()
    {
        rewardBox?.LocalScale = new Vector3(Enlarged);
        BoxParentChange();
        _downEff.SetActive(false);
        boxDownBoomEff.SetActive(false);
        BoxOpenStart(true);
        for (int cat = 0; cat < Greeters; cat++)
            CharCheer(cat);
    }

    public void CharHello(int cat) => Play(cat, "Hello");

    public void CharCheer(int cat) => Play(cat, "Comp");

    public void CharWark(int cat) => Play(cat, "Walk");

    public void CharDance(int cat) => Play(cat, "Dance");

    public void CharIlde(int cat) => Play(cat, "Idle01");

    public void CharacterAnimation(string name) { }

    /// <summary>Only the first three cats greet the box.</summary>
    void Play(int cat, string clip)
    {
        // A cat's node may still lack a model; it is passed over, because the clip plays on the
        // first child.
        if (cat >= Greeters || cat >= _characterObj.Count || _characterObj[cat].Children.Count == 0)
            return;
        _characterObj[cat]
            .Child(0)
            .GetOrAdd<CharAniController>()
            .CharAniStartByModelType("Type001", "None", clip, true);
    }
}
