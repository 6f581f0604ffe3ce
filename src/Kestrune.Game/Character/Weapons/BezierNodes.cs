/*
 * Places the control points of a cubic curve, the inner two at about a third and two thirds of the
 * way. Sway pushes those to opposite sides, which makes an S, while lean pushes both to the same
 * side.
 */
namespace Kestrune.Game.Character.Weapons;

/// <summary>One curved stretch of a homing beam, which sways with time and leans with the player's movement.</summary>
public readonly struct BezierNodes
{
    const float SwaySeconds = 6;

    public readonly Vector3 startPosition;
    public readonly Vector3 middlePosition1;
    public readonly Vector3 middlePosition2;
    public readonly Vector3 endPosition;

    public BezierNodes(Vector3 start, Vector3 end, float time, Vector3 movementInput)
    {
        var span = end - start;
        var right = Vector3.Cross(span, Vector3.Up).Normalized;
        float length = span.Length();
        float wave = MathF.Sin(MathF.Tau * (time % SwaySeconds) / SwaySeconds);
        // Between -1 and 1: movement at right angles to the beam gives a half.
        float lean = Vector3.SignedAngle(span, movementInput, Vector3.Up) / 180;

        (startPosition, endPosition) = (start, end);
        middlePosition1 = start + span / 3 + right * (length / 3) * (wave / 3 - lean);
        middlePosition2 = start + span * 2 / 3 - right * (length / 2.5f) * (wave + lean / 3);
    }
}
