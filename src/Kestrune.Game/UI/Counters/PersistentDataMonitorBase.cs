namespace Kestrune.Game.UI.Counters;

/// <summary>Hears every change of the player's resources, from its creation to its destruction.</summary>
public abstract class PersistentDataMonitorBase : Component
{
    protected override void OnCreate() => this.Listen("OnChangePersistentData", OnChangePersistentData);

    protected virtual void OnChangePersistentData(ResourcesDataType eventT, int prev, int current) { }
}
