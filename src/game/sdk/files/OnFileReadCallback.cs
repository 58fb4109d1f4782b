namespace Vexaloom;

/// <summary>Told how a read of <see cref="FileWrapper"/> went, with the text that it read, if any.</summary>
public delegate void OnFileReadCallback(FileTaskCode _code, string _text);
