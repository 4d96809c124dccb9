/*
 * Tells the story as one sequence, built in OnStart from chapters that each place their tweens and
 * cues relative to a start time. The chapters move the nodes of a FilmScene, to whose root this
 * component adds itself. OnLateUpdate then works out the fishing line, and the chest once it is
 * hooked, from where the rod and hook stand in that frame.
 */
using Gildmoor.Engine;

namespace Gildmoor.Platform;

/// <summary>The house ad: the puffin hooks a chest that is too heavy for him, and a whale gives him a lift.</summary>
internal sealed class HouseFilm : Component
{
    /// <summary>
    /// AdPlayer's clock runs on this, but the cues in OnStart do not: the last tween ends at 6.1 +
    /// 0.5 = 6.6 s, which leaves the end card 1.4 s.
    /// </summary>
    public const float Seconds = 8;

    private const float LineWidth = 4;
    private const float Lift = 325;

    // From the end of the line to the hook's bend, where the chest hangs.
    private static readonly Vector2 Bend = new(0, -90);
    private static readonly Vector2 Hoisted = new(260, 480);

    private readonly FilmScene _scene = new();
    private bool _isHooked;

    public HouseFilm() => _scene.Root.Add(this);

    protected override void OnStart()
    {
        var film = this.Sequence();
        Cast(film, at: 0.2f);
        Heave(film, at: 1.7f);
        MeetWhale(film, at: 3);
        Blow(film, at: 4.7f);
        film.Insert(6.1f, _scene.EndCard.TweenScale(1, 0.5f).Eased(Ease.OutBack));
    }

    protected override void OnLateUpdate()
    {
        // The tip moves with the boat's tweens and its rocking, so it is brought from world space
        // into the film's own, where the hook's position is given.
        var tip = Node.ToLocal(_scene.RodTip.WorldPosition);
        var reach = _scene.Hook.Node.Position - tip;
        // The line hangs from its top end, so a reach of (0, -500) gives 0 degrees and (300, -300)
        // gives 45, a swing to the right.
        _scene.Line.At(tip).Sized(LineWidth, reach.Length()).Rotated(float.RadiansToDegrees(MathF.Atan2(reach.X, -reach.Y)));
        if (_isHooked)
        {
            _scene.Chest.At(_scene.Hook.Node.Position + Bend);
        }
    }

    /// <summary>
    /// The hook stops at (240, -590) - (0, -90) = (240, -500) at 1.6 s, just before Heave sets
    /// _isHooked. Hook plus Bend is then the chest's own place, so the chest does not jump.
    /// </summary>
    private void Cast(Sequence film, float at) => film
        .Insert(at, _scene.Hook.TweenPosition(FilmScene.ChestPlace - Bend, 1.4f).Eased(Ease.InOutSine))
        .Insert(at, _scene.Shoal.TweenPosition(new Vector2(60, -330), 2.4f).Eased(Ease.OutQuad))
        .Insert(at + 0.7f, () => Pose("Think"));

    /// <summary>
    /// Six swings of 0.22 s and twelve of 0.11 s both take 1.32 s, so boat and chest stop shaking
    /// together, as the sad pose comes in.
    /// </summary>
    private void Heave(Sequence film, float at) => film
        .Insert(at, () =>
        {
            _isHooked = true;
            Pose("Point");
        })
        .Insert(at, _scene.Boat.TweenRotation(-11, 0.22f).Yoyo(6))
        .Insert(at, _scene.Chest.TweenRotation(7, 0.11f).Yoyo(12))
        .Insert(at + 1.3f, () => Pose("Sad"));

    /// <summary>
    /// The shoal is mirrored just before it flees to the left. The whale's swelling ends at 3 + 1.3
    /// + 2 * 0.2 = 4.7 s, when Blow begins.
    /// </summary>
    private void MeetWhale(Sequence film, float at) => film
        .Insert(at, _scene.Whale.TweenPosition(FilmScene.Mooring + new Vector2(0, -190), 1.3f).Eased(Ease.OutQuad))
        .Insert(at + 0.1f, _scene.Shoal.TweenScale(new Vector2(-1, 1), 0.15f))
        .Insert(at + 0.2f, _scene.Shoal.TweenPosition(new Vector2(-900, -480), 0.7f).Eased(Ease.InQuad))
        .Insert(at + 1.1f, () => Pose("Think"))
        .Insert(at + 1.3f, _scene.Whale.TweenScale(new Vector2(1.06f, 1.14f), 0.2f).Yoyo(2));

    private void Blow(Sequence film, float at)
    {
        var blowhole = FilmScene.Mooring + new Vector2(0, 50);
        film.Insert(at, _scene.Whale.TweenPosition(blowhole, 0.5f).Eased(Ease.OutBack))
            .Insert(at, _scene.Spout.TweenPosition(blowhole + new Vector2(0, -20), 0.5f))
            .Insert(at + 0.1f, _scene.Spout.TweenScale(1, 0.6f).Eased(Ease.OutBack))
            .Insert(at + 0.1f, _scene.Boat.TweenPosition(blowhole + new Vector2(0, Lift), 0.6f).Eased(Ease.OutBack))
            .Insert(at + 0.15f, _scene.Hook.TweenPosition(Hoisted, 0.8f).Eased(Ease.OutBack))
            .Insert(at + 0.3f, () => _scene.WhaleBody.Sprite = Resources.Sprite("Film/WhaleJoyful"))
            .Insert(at + 0.6f, Celebrate);
    }

    private void Celebrate()
    {
        Pose("Cheer");
        _scene.Coins.Play();
        _scene.Spout.With(new Oscillator { Period = 0.5f, Pulse = 0.025f });
        _scene.Chest.With(new Oscillator { Period = 1.4f, Sway = 8 });
    }

    /// <summary>
    /// The pose must be the name of a sprite under Puffin.
    /// </summary>
    private void Pose(string pose)
    {
        _scene.Puffin.Sprite = Resources.Sprite($"Puffin/{pose}");
        _scene.Puffin.PunchScale(0.08f, 0.25f);
    }
}
