namespace Moonvale.Platform;

/// <summary>How a request ended. Without an answer from a server the status is 0 and the text empty.</summary>
public sealed record HttpAnswer(HttpError Error, int Status = 0, string Text = "");
