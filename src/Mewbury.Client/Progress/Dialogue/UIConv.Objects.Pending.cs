namespace Mewbury.Client.Progress;

public partial class UIConv
{
    public int returnValue;
    public Qz_IntDelegate? UIConvEndCallBack;
}

public partial class FieldAniManager
{
    public void FieldAni_Start(int conversation, int fieldAniIndex) { }
}
