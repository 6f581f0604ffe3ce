namespace Kestrune.Services.DeviceStorage;

/// <summary>Key-value settings of this device, stored as soon as they change.</summary>
public interface IDeviceSettings
{
    int GetInt(string key, int fallback = 0);
    float GetFloat(string key, float fallback = 0);
    string? GetString(string key);
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    void Delete(string key);
    void DeleteAll();
}
