namespace Torvanel.Engine;

/// <summary>A rectangle with its origin at the top left. A negative size mirrors what is drawn in it and contains nothing.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public readonly float Right => X + Width;
    public readonly float Bottom => Y + Height;
    public readonly Vector2 Position => new(X, Y);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Centre => new(X + Width / 2, Y + Height / 2);
    public readonly bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 a, Vector2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));

    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public readonly Rect Intersect(Rect other)
    {
        float x = MathF.Max(X, other.X), y = MathF.Max(Y, other.Y);
        return new Rect(x, y, MathF.Max(0, MathF.Min(Right, other.Right) - x), MathF.Max(0, MathF.Min(Bottom, other.Bottom) - y));
    }

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public readonly Rect Bounds(Matrix3x2 matrix)
    {
        Vector2 a = Vector2.Transform(Position, matrix), b = Vector2.Transform(new Vector2(Right, Y), matrix);
        Vector2 c = Vector2.Transform(new Vector2(X, Bottom), matrix), d = Vector2.Transform(new Vector2(Right, Bottom), matrix);
        return Between(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
