namespace Corvane.Core;

/// <summary>The size of a camera's view, and points in it whose depth runs from −1 at the near plane to 1 at the far.</summary>
public static class CameraExtensions
{
    extension(Camera camera)
    {
        private float Range => camera.FarClip - camera.NearClip;

        private float DepthAtInfinity => (camera.FarClip + camera.NearClip) / camera.Range;

        private float DepthFalloff => -2 * camera.FarClip * camera.NearClip / camera.Range;

        public float FrustumHeightAtDistance(float distance) => camera.IsOrthographic
            ? 2 * camera.OrthographicSize
            : 2 * distance * float.Tan(camera.VerticalAngle / 2 * Scalar.ToRadians);

        public float FrustumWidthAtDistance(float distance) => camera.FrustumHeightAtDistance(distance) * camera.Aspect;

        public Vector3 WorldToNormalizedViewportPoint(Vector3 point)
        {
            Vector3 seen = camera.WorldToViewport(point);
            float depth = camera.IsOrthographic
                ? (seen.Z - camera.NearClip) * 2 / camera.Range - 1
                : camera.DepthAtInfinity + camera.DepthFalloff / seen.Z;
            return seen with { Z = depth };
        }

        public Vector3 NormalizedViewportToWorldPoint(Vector3 point)
        {
            float distance = camera.IsOrthographic
                ? (point.Z + 1) * camera.Range / 2 + camera.NearClip
                : camera.DepthFalloff / (point.Z - camera.DepthAtInfinity);
            return camera.ViewportToWorld(point with { Z = distance });
        }
    }
}
