namespace Vexaloom;

/// <summary>Told how a write or an append of <see cref="FileWrapper"/> went.</summary>
public delegate void OnFileSavedCallback(FileTaskCode _code);
