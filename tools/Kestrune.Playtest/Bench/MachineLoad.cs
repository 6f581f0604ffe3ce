using System.Globalization;

namespace Kestrune.Playtest.Bench;

/// <summary>How busy the machine is: the number of threads that ran or waited to, over the last minute.</summary>
static class MachineLoad
{
    /// <summary>The one-minute load average, or NaN where the system does not say.</summary>
    public static double Now()
    {
        try
        {
            string first = File.ReadAllText("/proc/loadavg").Split(' ')[0];
            return double.Parse(first, CultureInfo.InvariantCulture);
        }
        catch (IOException)
        {
            return double.NaN;
        }
        catch (UnauthorizedAccessException)
        {
            return double.NaN;
        }
    }
}
