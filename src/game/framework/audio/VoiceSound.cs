/// <summary>The phrases of one voice.</summary>
public sealed class VoiceSound : Sound;
