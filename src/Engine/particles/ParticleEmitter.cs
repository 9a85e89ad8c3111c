/*
 * Simulates short-lived sprites and hands them to a canvas brush or a world painter. Play emits
 * the style's burst and opens the stream; OnFrame moves and ages the particles, drops the expired
 * ones, then emits what the rate has made due. NewParticle fixes the random traits at birth, and
 * Look works out fade, size and angle from age for both Draw methods. Positions are in world space
 * when Style.LeftBehind is set and in the object's space otherwise, so that flag must not change
 * while particles live.
 */
using System.Runtime.InteropServices;

namespace FerroWind.Engine;

/// <summary>Throws sprites, in the world or under a canvas. Its particles vanish when it is disabled.</summary>
public sealed class ParticleEmitter : Component, IDrawnOnCanvas, IDrawnInWorld
{
    const int MostParticles = 400;

    // Particles of any size share one painting of their sprite on a canvas.
    const float PaintedSize = 128;

    /// <summary>
    /// Must be set before the emitter is enabled or gets a frame, since Play and OnFrame read it
    /// unchecked.
    /// </summary>
    public ParticleStyle Style = null!;
    public bool PlaysOnEnable = true;

    /// <summary>Multiplies the style's colours.</summary>
    public Color Tint = Color.White;

    readonly List<Particle> particles = [];
    /// <summary>
    /// Seconds streamed since Play, and the fraction of a particle carried over to the next frame.
    /// </summary>
    float streamed, owed;

    public bool IsEmitting { get; private set; }
    public int Count => particles.Count;

    /// <summary>Plays every emitter in a tree.</summary>
    public static void PlayAll(IInScene effect) =>
        effect.GetAllInChildren<ParticleEmitter>().ForEach(static emitter => emitter.Play());

    /// <summary>Stops every emitter in a tree; what is in the air flies on.</summary>
    public static void StopAll(IInScene effect) =>
        effect.GetAllInChildren<ParticleEmitter>().ForEach(static emitter => emitter.Stop());

    /// <summary>
    /// Restarts the stream but keeps particles already in the air. With a rate of 0 only the burst
    /// comes.
    /// </summary>
    public void Play()
    {
        (IsEmitting, streamed, owed) = (Style.Rate > 0, 0, 0);
        Emit(Style.Burst);
    }

    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    /// <summary>
    /// Whatever exceeds the limit is dropped, not queued: with 390 alive, Emit(20) adds 10.
    /// </summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && particles.Count < MostParticles; i++)
            particles.Add(NewParticle());
    }

    void IDrawnOnCanvas.Draw(in Brush brush)
    {
        Matrix3x2 space = Style.LeftBehind ? Matrix3x2.Identity : Object.ToScreen;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var look = Look(particle);
            // A size of 32 becomes a scale of 0.25 on the shared 128-unit painting.
            var placed =
                Matrix3x2.CreateScale(look.Size / PaintedSize) * Matrix3x2.CreateRotation(float.DegreesToRadians(look.Degrees));
            // Set after scale and rotation, so that neither of them shifts the position.
            placed.Translation = look.Position.XY();
            var area = Rect.Around(Vector2.Zero, Image.Fitted(look.Sprite, new Vector2(PaintedSize)));
            brush.Draw(new SpriteQuad(look.Sprite, area, placed * space, look.Color) { Glows = look.Glows });
        }
    }

    void IDrawnInWorld.Draw(IWorldPainter painter)
    {
        // A sprite has a single size, so the object's x scale stands for all its axes.
        float scale = Object.WorldScale.X;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var look = Look(particle);
            painter.Draw(Style.LeftBehind
                ? look
                : look with { Position = Object.ToWorld(look.Position), Size = look.Size * scale });
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnFrame()
    {
        float seconds = Style.InRealTime ? Clock.RealDelta : Clock.Delta;
        // Exponential decay makes the loss independent of frame rate: a Drag of 1 leaves about 37%
        // of the speed after a second, in however many steps.
        float speedKept = MathF.Exp(-Style.Drag * seconds);
        // The refs change particles in place inside the list, so nothing may be added or removed
        // until the loop ends.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * speedKept - Vector3.UnitY * (Style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);

        // Comes after the movement, so particles fly on once the stream has stopped.
        if (!IsEmitting)
            return;
        // At a rate of 30 and frames of 0.02 s, 0.6 is owed and none emitted; the next frame owes
        // 1.2, emits one and keeps 0.2.
        owed += Style.Rate * seconds;
        Emit((int)owed);
        owed %= 1;
        IsEmitting = (streamed += seconds) < Style.Duration;
    }

    Particle NewParticle()
    {
        var dice = Dice.Cosmetic;
        Vector3 position = Style.Area * new Vector3(dice.Value - 0.5f, dice.Value - 0.5f, dice.Value - 0.5f);
        Vector3 aside = Vector3.Cross(Style.Direction, dice.Direction());
        // Drawing the cosine instead of the angle keeps headings from crowding around Direction. A
        // Spread of 0 gives a cosine of 1 and no tilt; 180 allows -1 to 1.
        float tilt = float.RadiansToDegrees(MathF.Acos(dice.Range(MathF.Cos(float.DegreesToRadians(Style.Spread)), 1)));
        // Parallel vectors have a zero cross product and so give no axis to tilt around.
        Vector3 heading =
            aside == Vector3.Zero ? Style.Direction : Vector3.Transform(Style.Direction, Rotations.Around(aside, tilt));
        Vector3 velocity = heading.Unit() * Style.Speed.Draw();
        // Left-behind particles move to world space once, here; TransformNormal leaves the
        // object's translation out of the velocity.
        return new Particle
        {
            Sprite = dice.Pick(Style.Sprites),
            Color = dice.Pick(Style.Colors),
            Position = Style.LeftBehind ? Object.ToWorld(position) : position,
            Velocity = Style.LeftBehind ? Vector3.TransformNormal(velocity, Object.World) : velocity,
            Life = Style.Life.Draw(),
            Size = Style.Size.Draw(),
            Angle = Style.Angle.Draw(),
            Spin = Style.Spin.Draw(),
        };
    }

    WorldSprite Look(in Particle particle)
    {
        float lived = particle.Age / particle.Life;
        // A share of 0 means no fade and avoids a division by zero. With FadeOut at 0.35, alpha
        // starts to fall at 65% of life and is half at 82.5%.
        float fadingIn = Style.FadeIn > 0 ? lived / Style.FadeIn : 1;
        float fadingOut = Style.FadeOut > 0 ? (1 - lived) / Style.FadeOut : 1;
        Color color = particle.Color * Tint * Color.White.WithAlpha(MathF.Min(1, MathF.Min(fadingIn, fadingOut)));
        float size = particle.Size * float.Lerp(1, Style.EndScale, Ease.OutQuad.At(lived));
        return new WorldSprite(particle.Sprite, particle.Position, size, particle.Angle + particle.Spin * particle.Age, color,
            Style.Glows);
    }

    struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector3 Position, Velocity;
        public float Age, Life, Size, Angle, Spin;
    }
}
