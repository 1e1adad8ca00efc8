using Mewbury.Client.Characters;
using Mewbury.Client.UI;

namespace Mewbury.Driver;

public partial class Player
{
    /// <summary>Opens the training screen from the main screen's button.</summary>
    public UIPanelTrainingMainScript OpenTraining()
    {
        UIMain.Current.UIPanelTraining();
        Settle();
        return Screen<UIPanelTrainingMainScript>();
    }

    /// <summary>Opens the inn and waits for its guests.</summary>
    public UIPanelInnMainScript OpenInn()
    {
        UIPanelInnMainScript.Open();
        Settle();
        return Screen<UIPanelInnMainScript>();
    }
}
