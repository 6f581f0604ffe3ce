namespace Kestrune.Services.Links;

/// <summary>Opens addresses outside the game.</summary>
public interface ILinks
{
    /// <summary>Returns false, and opens nothing, for anything but an https or mailto address.</summary>
    bool Open(string address);
}
