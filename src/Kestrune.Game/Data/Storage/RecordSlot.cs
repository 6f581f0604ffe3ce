namespace Kestrune.Game.Data.Storage;

/// <summary>What one launch knows of one record type.</summary>
sealed class RecordSlot<T>
    where T : class
{
    public T? m_Instance;
    public bool m_loadComplete;
}
