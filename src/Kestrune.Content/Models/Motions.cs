namespace Kestrune.Content.Models;

/// <summary>The motions that most clips are made of. Each is a whole number of cycles, so it loops without a seam.</summary>
public static class Motions
{
    extension(Clip clip)
    {
        /// <summary>Rocks to and fro. A phase of 0.5 gives the opposite limb.</summary>
        public Clip Swing(string target, Vector3 degrees, float phase = 0, int cycles = 1) =>
            clip.Turn(target, t => degrees * Wave(t * cycles + phase));

        public Clip Bob(string target, float height, float phase = 0, int cycles = 1) =>
            clip.Move(target, t => Vector3.Up * height * Wave(t * cycles + phase));

        /// <summary>Leaves the ground and lands again.</summary>
        public Clip Hop(string target, float height, int cycles = 1) =>
            clip.Move(target, t => Vector3.Up * height * MathF.Abs(Wave(t * cycles / 2)));

        public Clip Spin(string target, Vector3 axis, int turns = 1) =>
            clip.Turn(target, t => axis * (360 * turns * t));

        /// <summary>Squashes and stretches, keeping its bulk.</summary>
        public Clip Breathe(string target, float amount, int cycles = 1) =>
            clip.Scale(target, t => Vector3.One + new Vector3(-0.5f, 1, -0.5f) * amount * Wave(t * cycles));

        /// <summary>Shakes harder and harder, as before a blow.</summary>
        public Clip Tremble(string target, float reach, int cycles = 8) =>
            clip.Move(target, t => Vector3.Right * reach * t * Wave(t * cycles));

        /// <summary>Grows from nothing, a little too far, and settles.</summary>
        public Clip PopIn(string target) => clip.Scale(target, t => new Vector3(Ease.OutBack.At(t)));
    }

    static float Wave(float cycles) => MathF.Sin(cycles * MathF.Tau);
}
