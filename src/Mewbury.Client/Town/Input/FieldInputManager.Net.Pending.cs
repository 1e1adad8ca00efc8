namespace Mewbury.Client.Town;

public partial class FieldInputManager { }
