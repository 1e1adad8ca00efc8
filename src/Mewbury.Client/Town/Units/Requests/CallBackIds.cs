namespace Mewbury.Client.Net;

/// <summary>For requests whose callback id has a fixed place among the echoes.</summary>
static class CallBackIds
{
    public static GameRequest CallBackOrZero(this GameRequest request, Node? target, string method) =>
        target.Exists() ? request.CallBack(target, method) : request.Echo(0);
}
