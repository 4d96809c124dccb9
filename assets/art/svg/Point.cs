namespace Gildmoor.Assets;

/// <summary>A point or offset; a tuple of two numbers converts to one.</summary>
public readonly record struct Point(double X, double Y)
{
    public double Length => double.Hypot(X, Y);

    public static implicit operator Point((double X, double Y) pair) => new(pair.X, pair.Y);

    public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y);

    public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y);

    public static Point operator *(Point point, double factor) => new(point.X * factor, point.Y * factor);

    /// <summary>The point on a clock face: zero degrees is straight up, and angles run clockwise.</summary>
    public static Point OnCircle(double radius, double degrees) =>
        new(radius * double.SinPi(degrees / 180), -radius * double.CosPi(degrees / 180));

    public Point Towards(Point other, double fraction) => this + (other - this) * fraction;

    /// <summary>The form that path data takes, so that a point can be interpolated into it.</summary>
    public override string ToString() => $"{X:0.##} {Y:0.##}";
}
