namespace Kestrune.Services.Hosting;

/// <summary>A service refused a call or could not carry it out.</summary>
public sealed class ServiceException(string message, Exception? cause = null) : Exception(message, cause);
