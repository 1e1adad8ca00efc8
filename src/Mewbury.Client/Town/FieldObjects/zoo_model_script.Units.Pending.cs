/*
 * Accepts a request to stop the model's AI without effect.
 */
namespace Mewbury.Client.Town;

public partial class zoo_model_script : Component
{
    public void StopAI() { }
}
