namespace Vexaloom.Ads;

/// <summary>A callback of the own network's library, with the message it sends.</summary>
public delegate void EventCallbackDelegate(string message);
