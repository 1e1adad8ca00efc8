namespace Mewbury.Client.Progress;

public partial class UIConv
{
}

public partial class FieldAniManager
{
}
