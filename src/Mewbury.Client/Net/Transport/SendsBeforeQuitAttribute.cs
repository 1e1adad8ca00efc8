namespace Mewbury.Client.Net;

/// <summary>
/// Marks a method of <see cref="DBSendManager"/>, without parameters, that sends a feature's queued batch if there is
/// one. It is called when the window closes, so that nothing the player saw is lost.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SendsBeforeQuitAttribute : Attribute;
