/*
 * Keeps the effects that outlast a single call, each kind in a slot of its own: the completion
 * glow, the care effect and the build quad. Playing reuses or refills a slot, while stopping a
 * glow only ends its emission and leaves the node for the next time. Twinkling instead uses the
 * overhead slot of ModelScript, which the sleep effect uses too.
 */
namespace Mewbury.Client.Town;

// The effects that stay with the model.
public sealed partial class unit_model_script
{
    const string Twinkle = "Eff_twinkle_001";
    const string SmallGlow = "Eff_Comp2X2";
    const string LargeGlow = "Eff_Comp3X3";
    const string Portal = "Eff_Portal";

    static readonly Color Blocked = new(1, 0, 0, 0.7f);
    static readonly Color Free = new(0, 1, 0, 0.7f);

    public Node? cur_ProductCompleteEffect;
    public Node? cur_PlayCareEffect;
    public Node? cur_BuildQuad;

    public void PlayTwinkleEffect(float ui_height) => SetTwinkling(ui_height, true);

    public void StopTwinkleEffect(float ui_height) => SetTwinkling(ui_height, false);

    public void PlayProductCompleteEffect(FieldUnit fieldUnit)
    {
        if (Here.IsFriendTown)
            return;
        // A turned building shows its Z size as its edge. One of 3 by 2 gets the large glow
        // unturned and the small one turned, but the size counts only while the slot is empty.
        int edge = fieldUnit.rotate_y != 0 ? fieldUnit._unit_DB.build_size_z : fieldUnit._unit_DB.build_size_x;
        cur_ProductCompleteEffect =
            cur_ProductCompleteEffect.OrNull() ?? Attached(edge is 1 or 2 ? SmallGlow : LargeGlow);
        cur_ProductCompleteEffect.SetEmitting(true);
    }

    public void StopProductCompleteEffect()
    {
        if (!Here.IsFriendTown)
            StopLabCompEffect();
    }

    public void PlayLabCompEffect()
    {
        // Nothing could stop a glow that has lost its slot.
        UnitHud.Remove(ref cur_ProductCompleteEffect);
        (cur_ProductCompleteEffect = Attached(SmallGlow)).SetEmitting(true);
    }

    public void StopLabCompEffect() => cur_ProductCompleteEffect.SetEmitting(false);

    public void PlayPotalEffect() => Node.Find(Portal)?.SetActive(true);

    public void StopPotalEffect() => Node.Find(Portal)?.SetActive(false);

    public void PlayInnEffect(bool _value) => SetActionEffect(Node, _value);

    public void CreateCareEffect(string effect_name)
    {
        cur_PlayCareEffect.OrNull()?.DestroyNow();
        cur_PlayCareEffect = Attached(effect_name);
    }

    public void StopModelEffect(int index) =>
        (cur_PlayCareEffect = modelEffect.ElementAtOrDefault(index))?.SetActive(false);

    /// <summary>
    /// Repeated calls recolour the one quad: index 0 makes it green, any other red. Switching off
    /// destroys it.
    /// </summary>
    public void EnableBuildQuad(bool _flag, int index)
    {
        if (_flag)
        {
            cur_BuildQuad = cur_BuildQuad.OrNull() ?? Assets.Instantiate(FieldUnitObject.BuildQuadPath, Node);
            cur_BuildQuad.GetInChildren<MeshVisual>()?.Tint = index != 0 ? Blocked : Free;
        }
        else
            cur_BuildQuad.OrNull()?.DestroyNow();
    }

    /// <summary>
    /// Takes the sign for X as it is, whereas UnitEffectRotate derives it from a rotation.
    /// </summary>
    public void SetAllUnitEffectScale(float _scale, int flip) => ScaleEffects(_scale, flip);

    public void UnitEffectRotate(float _scale, int _rotate) => ScaleEffects(_scale, Flip(_rotate));

    /// <summary>
    /// Overhead returns whatever effect already fills the slot, so the name matters only when it is
    /// empty.
    /// </summary>
    void SetTwinkling(float height, bool on)
    {
        if (!Here.IsFriendTown)
            Overhead(Twinkle, height)?.SetEmitting(on);
    }
}
