/*
 * Switches, spawns and scales the effects of a town model. The action and completion setters both
 * go through SwitchGroups to SubEffectSetActive, which sets the activity of each child and also
 * its emission. The sleep effect lives in the overhead slot inherited from ModelScript, and both
 * of its methods do nothing in a friend's town.
 */
namespace Mewbury.Client.Town;

/// <summary>The effects that the models of buildings and of animals share.</summary>
public abstract class ResidentModelScript : ModelScript
{
    public Node[] modelEffect = [];
    public FieldUnit? selFieldUnit;

    public static void SetActionEffect(Node modelTR, bool _active) => SwitchGroups(modelTR, "Act", _active);

    public static void SetCompleteEffect(Node modelTR, bool _active) => SwitchGroups(modelTR, "Comp", _active);

    public static void SubEffectSetActive(Node modelTR, bool _active)
    {
        foreach (var effect in modelTR.Children)
        {
            effect.SetActive(_active);
            effect.Get<ParticleEmitter>()?.SetEmitting(_active);
        }
    }

    public void PlayCompleteEffect(bool _active) => SetCompleteEffect(Node, _active);

    public void CreateEffect(int effect_num)
    {
        if (UnitEffect.NameOf(effect_num) is { } name)
            UnitEffects.Spawn(name, Node.Position);
    }

    public void PlayZzzEffect(float ui_height, FIELD_UNIT_TYPE _tar_unit_type)
    {
        if (_tar_unit_type == FIELD_UNIT_TYPE.FIELD_FACTORY_V0 || Here.IsFriendTown)
            return;
        Overhead(SleepEffect, ui_height)?.Play();
        // A mirrored building would otherwise snore backwards.
        cur_PlayEffect?.LocalScale = cur_PlayEffect.LocalScale.WithX(1);
    }

    public void StopZzzEffect(float ui_height)
    {
        var snores = Here.IsFriendTown ? null : Overhead(SleepEffect, ui_height);
        snores?.Stop();
        snores?.Clear();
    }

    /// <summary>
    /// Narrate hands this method's name to the lab worker as its touch callback, so it is also
    /// reached without a direct call.
    /// </summary>
    public void TouchOnCitizen()
    {
        if (selFieldUnit is not null)
            FieldInputManager.Instance.TouchLabDoWork(selFieldUnit);
    }

    protected static int Flip(int rotation) => rotation != 0 ? -1 : 1;

    /// <summary>
    /// Y and Z are multiplied but X is set outright, so repeated flips do not cancel out: scale 1
    /// with flip -1 turns (1, 2, 2) into (-1, 2, 2), and doing it again changes nothing.
    /// </summary>
    protected void ScaleEffects(float scale, int flip)
    {
        foreach (var effect in modelEffect)
            effect.LocalScale = (effect.LocalScale * scale).WithX(scale * flip);
    }

    static void SwitchGroups(Node model, string prefix, bool active)
    {
        foreach (var group in model.ChildrenNamed(prefix))
            SubEffectSetActive(group, active);
    }
}
