namespace Kestrune.Game.Character.Motion;

/// <summary>Something that moves itself, and so takes its knock-back as a request.</summary>
public interface IForceObject
{
    /// <summary>Adds a velocity, spread over that many fixed steps.</summary>
    void AddForce(Vector3 force, int frames = 1);
}
