/*
 * Stores three independent flags for new artifacts, new items and a new account level, which other
 * code sets and clears directly, while Init puts all three out at once.
 */
namespace Kestrune.Game.Data.Records;

/// <summary>The red dots that stay lit until the player has looked, kept on the device.</summary>
public sealed class NewAlertData : SingletonPersistentData<NewAlertData>
{
    const string m_FileName = "NewAlertData.dat";

    public bool hasNewArtifact;
    public bool hasNewItem;
    public bool newAccountLevel;

    protected override string fileName => m_FileName;

    public void Init() => hasNewArtifact = hasNewItem = newAccountLevel = false;

    /// <summary>
    /// All three values are booleans, so reading them in another order than OnWrite's would swap
    /// the dots without any error.
    /// </summary>
    public override void OnRead(PropertyReader reader)
    {
        hasNewArtifact = reader.Read<bool>();
        hasNewItem = reader.Read<bool>();
        newAccountLevel = reader.Read<bool>();
    }

    public override void OnWrite(PropertyWriter writer)
    {
        writer.Write(nameof(hasNewArtifact), hasNewArtifact);
        writer.Write(nameof(hasNewItem), hasNewItem);
        writer.Write(nameof(newAccountLevel), newAccountLevel);
    }
}
