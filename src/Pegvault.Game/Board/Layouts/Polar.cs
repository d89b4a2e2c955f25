namespace Pegvault.Game.Board.Layouts;

/// <summary>Directions as board files give them: degrees anticlockwise from the right.</summary>
static class Polar
{
    public static Vector2 At(float radius, float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin) * radius;
    }

    public static float DegreesOf(Vector2 direction) => float.Atan2Pi(direction.Y, direction.X) * 180;
}
