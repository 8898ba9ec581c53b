using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Prindle.Engine;

/// <summary>Turns the engine's vectors and poses into those of the 2D solver.</summary>
static class FlatGeometry
{
    extension(Vector2 vector)
    {
        public SolverVector ForSolver => new(vector.X, vector.Y);
    }

    extension(SolverVector vector)
    {
        public Vector2 ForScene => new(vector.X, vector.Y);
    }

    extension(RigidPose pose)
    {
        /// <summary>The direction of its x axis in the plane, in radians.</summary>
        public float Heading
        {
            get
            {
                var right = pose.Turn(Vector3.UnitX);
                return MathF.Atan2(right.Y, right.X);
            }
        }
    }
}
