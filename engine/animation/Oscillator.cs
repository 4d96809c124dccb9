namespace Gildmoor.Engine;

/// <summary>Idle life: rocks, turns or carries a node about its starting pose. It touches only what it is set to.</summary>
/// <remarks>
/// In a template, each optional: <c>{"type": "Oscillator", "period": 3, "phase": 0.25, "move": [0, 8], "sway": 3, "pulse": 0.05,
/// "fade": 0.5, "spin": 40, "drift": [12, 0], "wrap": 1400}</c>.
/// </remarks>
public sealed class Oscillator : Component
{
    private Vector2 _restPosition;
    private Vector2 _restScale;
    private float _restRotation;
    private float _restOpacity;
    private double _time;

    /// <summary>Seconds for one wave.</summary>
    public float Period { get; init; } = 3;

    /// <summary>Where in the wave it starts, from 0 to 1.</summary>
    public float Phase { get; init; }

    /// <summary>Pixels to either side.</summary>
    public Vector2 Move { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Sway { get; init; }

    /// <summary>The share by which the scale swells and shrinks.</summary>
    public float Pulse { get; init; }

    /// <summary>The share of its opacity that the node loses in the wave's trough.</summary>
    public float Fade { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Pixels a second.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>The span, centred on the parent's origin, in which a drifting node comes round again; 0 for none.</summary>
    public float Wrap { get; init; }

    internal static Oscillator Read(TemplateData data) => new()
    {
        Period = data.Number("period", 3),
        Phase = data.Number("phase"),
        Move = data.Vector("move"),
        Sway = data.Number("sway"),
        Pulse = data.Number("pulse"),
        Fade = data.Number("fade"),
        Spin = data.Number("spin"),
        Drift = data.Vector("drift"),
        Wrap = data.Number("wrap"),
    };

    protected override void OnStart()
    {
        _restPosition = Node.Position;
        _restScale = Node.Scale;
        _restRotation = Node.Rotation;
        _restOpacity = Node.Opacity;
    }

    protected override void OnUpdate()
    {
        _time += Time.DeltaTime;
        var wave = (float)Math.Sin((_time / Period + Phase) * Math.Tau);
        if (Move != Vector2.Zero || Drift != Vector2.Zero)
        {
            Node.Position = new Vector2(Drifted(_restPosition.X, Drift.X), Drifted(_restPosition.Y, Drift.Y)) + Move * wave;
        }

        if (Sway != 0 || Spin != 0)
        {
            Node.Rotation = _restRotation + Sway * wave + (float)(Spin * _time % 360);
        }

        if (Pulse != 0)
        {
            Node.Scale = _restScale * (1 + Pulse * wave);
        }

        if (Fade != 0)
        {
            Node.Opacity = _restOpacity * (1 - Fade * (1 - wave) / 2);
        }
    }

    private float Drifted(float rest, float speed) =>
        (float)(speed != 0 && Wrap > 0 ? Math.IEEERemainder(rest + speed * _time, Wrap) : rest + speed * _time);
}
