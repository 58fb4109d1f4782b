namespace Vexaloom.Utils.Debug;

/// <summary>One message of an SDK service.</summary>
public sealed record SDKLog(SDKDebug.ServiceName service_name, string message, DateTime date);
