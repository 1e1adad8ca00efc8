/*
 * Accepts touch and animation calls for a model without changing anything.
 */
namespace Mewbury.Client.Town;

public partial class event_model_script : Component
{
    public void PlayTouch() { }

    public void Call_CheckAniState(FieldUnit? unit, int state) { }
}
