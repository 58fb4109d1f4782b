/// <summary>The saved form of a <see cref="TimerController"/>'s countdown, with its dates as round-trip text.</summary>
public sealed class TimerSettingsSave
{
    public string startTime = "";
    public string endTime = "";
    public int skipMinutes;
}
