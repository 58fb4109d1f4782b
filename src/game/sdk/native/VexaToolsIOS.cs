namespace Vexaloom;

/// <summary>The tools bridge on iOS, which has no native library either.</summary>
public sealed class VexaToolsIOS : VexaToolsDummy;
