/*
 * Builds the clips for footsteps, cries, machinery and radio speech, each held in a static field.
 * Looping gaits go through Gait or Paces, which lay six footfalls into one loop; cries go through
 * Voices, which makes one take per spelled-out cry; radio lines go through Radio, which sizes the
 * clip to its words. The Throat fields at the top are shared by these clips, and some are read
 * while the later fields are being initialised. Static initialisers run in textual order, so the
 * throats must stay above the clips.
 */
using static Ashfront.Content.Synth;

namespace Ashfront.Content;

/// <summary>Feet, voices and joints: the player's, the enemies' and those on the radio.</summary>
public static class BodySounds
{
    private static readonly Throat Player = new(125, 1f, 0.35f);
    /// <summary>
    /// Voices deals these out by take number, and GoGo speaks with the first, so reordering them
    /// changes who says what.
    /// </summary>
    private static readonly Throat[] Soldiers = [new(165, 1f, 0.3f), new(140, 1.06f, 0.4f), new(190, 0.95f, 0.25f), new(150, 1.02f, 0.5f)];
    /// <summary>
    /// BossRoar also borrows the last of these by index, so the array needs at least four entries.
    /// </summary>
    private static readonly Throat[] Zombies = [new(78, 1.15f, 0.8f), new(96, 1.05f, 0.95f), new(64, 1.25f, 0.75f), new(115, 1f, 1f)];
    private static readonly Throat Boss = new(58, 1.6f, 1f);

    /// <summary>
    /// The loop lasts six strides: 2.88 s here, against 1.86 s for the run and 4.08 s for the
    /// crouch. Changing stride therefore changes both the pace and the clip length.
    /// </summary>
    public static readonly AudioClip WalkLoop = Gait("walk", 0.25f, stride: 0.48f, roll: 0.07f, gear: 0.12f);
    public static readonly AudioClip RunLoop = Gait("run", 0.32f, stride: 0.31f, roll: 0.035f, gear: 0.3f);
    public static readonly AudioClip CrouchLoop = Gait("crouch", 0.13f, stride: 0.68f, roll: 0.13f, gear: 0.4f);

    public static readonly AudioClip ClimbLoop = Paces("climb", 0.22f, 0.42f, (mix, at) => mix
        .Clang(at, 0.6f, mix.Near(410), 0.3f).Thump(at, 0.7f, 95, 0.08f).Rustle(at + 0.1f, 0.25f, 0.28f));

    public static readonly AudioClip Jump = OneShot("jump", 0.35f, 0.26f, mix => mix
        .Step(0f, 0.8f, 0.03f).Rustle(0.02f, 0.5f, 0.3f).Add(Player.Say(mix, "hU", 1.1f, 1.2f), 0.45f));

    /// <summary>
    /// Two Steps 0.04 s apart keep the landing from sounding like a single footfall.
    /// </summary>
    public static readonly AudioClip Land = OneShot("land", 0.4f, 0.4f, mix => mix
        .Thump(0f, 0.9f, 58, 0.18f).Step(0f, 1f, 0.03f).Step(0.04f, 0.7f, 0.04f).Rustle(0.03f, 0.3f, 0.3f)
        .Jingle(0.04f, 0.1f, 2900, 0.15f, 4));

    /// <summary>
    /// With one throat, take % 1 is 0, so the player voices all four cries.
    /// </summary>
    public static readonly AudioClip[] Hurt = Voices("hurt", 0.5f, 0.45f, [Player], ["UUh", "aaUh", "oUf", "eUUh"], 1.3f, 1.45f, 1f, 0.8f);

    /// <summary>
    /// Four cries meet four throats, so each cry has a voice of its own.
    /// </summary>
    public static readonly AudioClip[] SoldierShouts = Voices(
        "soldier shout", 1f, 0.45f, Soldiers, ["heeeii", "kaantAAkt", "faaaiUrr", "muuuuv"], 1.1f, 1.45f, 1.35f, 1f);

    public static readonly AudioClip[] SoldierDeaths = Voices(
        "soldier death", 1f, 0.48f, Soldiers, ["aaaaaUUUh", "UUUrrgh", "AAaaaaaoUh", "ooUUUhh"], 1.3f, 1.6f, 1.3f, 0.9f, 0.55f);

    public static readonly AudioClip[] ZombieGroans = Voices("zombie groan", 1.7f, 0.36f, Zombies,
        ["mmuuooooUUUUrrrrUUhh", "hhUUUaaaaaUUrrrrh", "nnrrrUUUooooooouuummm", "hhheeeAAAaaUUhhh"], 0.8f, 1.1f, 1.25f, 0.95f, 1.05f, 0.7f);

    /// <summary>
    /// Three cries use only the first three throats; a fourth cry would bring in Zombies[3].
    /// </summary>
    public static readonly AudioClip[] ZombieAttacks = Voices(
        "zombie attack", 0.85f, 0.5f, Zombies, ["graaAAAh", "hAAAaarh", "rraaaaUh"], 1.3f, 2.2f, 2f, 1.3f);

    public static readonly AudioClip[] ZombieDeaths = Voices("zombie death", 1.3f, 0.46f, Zombies,
        ["AAaaaUUrrgrghh", "eeAAaaooUgUhh", "raaaooouugughh"], 1.9f, 1.7f, 1.1f, 0.7f, 0.45f);

    /// <summary>
    /// The second voice lies under the boss's at half level. Both are shaped by Trail before they
    /// are added, so each fades over its own length and not over the clip's.
    /// </summary>
    public static readonly AudioClip BossRoar = OneShot("boss roar", 2.6f, 0.75f, mix => mix
        .Add(Boss.Say(mix, "grrooaaaaaaaaaaaaaaooUUrrhh", 0.8f, 1.5f, 1.6f, 1.4f, 0.7f).Trail())
        .Add(Zombies[3].Say(mix, "hrrUUaaAAAAAAAaaaaaaUUUhhh", 0.9f, 1.4f, 1.5f, 1.2f, 0.7f).Trail(), 0.5f)
        .Whoosh(0f, 0.6f, 110, 1.9f).Crush(1.6f).Room(1.4f, 0.3f));

    /// <summary>
    /// The take number is ignored here; the takes differ through what mix varies, such as the Near
    /// pitch inside Stomp.
    /// </summary>
    public static readonly AudioClip[] BossSteps = Takes("boss step", 2, 0.7f, 0.6f, (mix, _) => mix.Stomp(0f).Room(0.6f, 0.15f));

    public static readonly AudioClip BossSwing = OneShot("boss swing", 0.7f, 0.58f, mix => mix
        .Whoosh(0.05f, 1f, 380, 0.6f).Whoosh(0.15f, 0.4f, 1200, 0.35f).Add(Boss.Say(mix, "hUUaah", 1.2f, 1.5f, 1f), 0.5f));

    /// <summary>
    /// The steady breath starts with the loop, and the growl comes in over it at 1.2 s.
    /// </summary>
    public static readonly AudioClip BruteIdleLoop = Loop("brute idle", 3f, 0.3f, mix => mix
        .Add(Boss.Say(mix, "hhhhhhhhhhhhhhh", 1f).Swell(0.7f), 0.5f)
        .Add(Boss.Say(mix, "hhUUUrrrrrrooouuummmhh", 0.9f, 0.8f, 0.6f).Swell(0.3f), 1f, 1.2f));

    /// <summary>
    /// Every offset is added to the footfall's own time, so the jingle and the grunt follow each of
    /// the six stomps.
    /// </summary>
    public static readonly AudioClip BruteWalkLoop = Paces("brute walk", 0.5f, 0.62f, (mix, at) => mix
        .Stomp(at).Jingle(at + 0.06f, 0.12f, 2100, 0.25f, 5).Add(Boss.Say(mix, "hUh", 1f, 0.8f), 0.2f, at + 0.1f));

    public static readonly AudioClip RobotIdleLoop = Loop("robot idle", 3f, 0.2f, mix => mix
        .Hum(0.7f, 60, 420, 2).Roar(0.15f, 2400, 3f).Servo(0.5f, 0.6f, 420, 0.35f).Clack(0.85f, 0.4f, 2200).Servo(1.9f, 0.5f, 330, 0.5f));

    public static readonly AudioClip RobotWalkLoop = Paces("robot walk", 0.42f, 0.56f, (mix, at) => mix
        .Thump(at, 1f, 55, 0.22f).Clang(at, 0.7f, mix.Near(210), 0.35f).Burst(at + 0.08f, 0.2f, 5000, 0.2f)
        .Servo(at + 0.2f, 0.3f, mix.Near(310), 0.33f));

    public static readonly AudioClip GoGo = Radio("go go", Soldiers[0], "gooou gooou goooouu", 1f, 1.3f, 1f, 1.35f, 1.05f, 1.5f, 0.9f);

    public static readonly AudioClip[] Greetings =
    [
        Radio("hello", new(120, 1f, 0.15f), "heelooouu", 1.1f, 1.3f, 1.15f, 0.85f),
        Radio("ready", new(205, 0.86f, 0.08f), "rreeediii", 1f, 1.25f, 1.05f, 0.85f),
        Radio("let's go", new(135, 1.02f, 0.25f), "leets goooou", 1.1f, 1.15f, 1.4f, 0.85f),
        Radio("move out", new(105, 1.08f, 0.3f), "muuuvaaaut", 1.05f, 1.2f, 1.35f, 0.85f),
        Radio("all set", new(220, 0.85f, 0.1f), "ooollsseeet", 1f, 1.1f, 1.3f, 0.85f),
        Radio("I'm in", new(145, 0.98f, 0.2f), "aaaimmiiinn", 1f, 1.05f, 1.35f, 0.8f),
    ];

    /// <summary>
    /// The rustle starts 0.3 of a stride after the foot lands and lasts 0.7 of one, so it ends as
    /// the next foot falls: for the walk, from 0.144 s to 0.48 s. One gear value scales both rustle
    /// and jingle, which keeps their balance the same in all three gaits.
    /// </summary>
    private static AudioClip Gait(string name, float peak, float stride, float roll, float gear) => Paces(name, peak, stride, (mix, at) =>
        mix.Step(at, mix.Near(1f), roll).Rustle(at + stride * 0.3f, gear * 0.5f, stride * 0.7f)
            .Jingle(at + 0.05f, gear * 0.15f, 3000, 0.1f, 2));

    /// <summary>Six footfalls, each its own, so that the repeat is hard to hear.</summary>
    private static AudioClip Paces(string name, float peak, float stride, Action<Mixdown, float> footfall) =>
        Loop(name, stride * 6f, peak, mix =>
        {
            // The small lead-in keeps the first footfall off the loop's seam. With a stride of
            // 0.48 the last lands at 2.41 s of 2.88, leaving nearly a full stride before the
            // repeat.
            for (var step = 0; step < 6; step++) footfall(mix, 0.01f + step * stride);
        });

    /// <summary>
    /// Near gives each call its own thump pitch, so repeated stomps are not identical. The grit
    /// starts slightly late, as debris thrown up by the blow.
    /// </summary>
    private static Mixdown Stomp(this Mixdown mix, float at) =>
        mix.Thump(at, 1f, mix.Near(44), 0.4f).Blast(at, 0.55f, 1100, 130, 0.3f).Grit(at + 0.02f, 0.25f, 1900, 0.45f);

    /// <summary>A cry loses its force as the breath runs out.</summary>
    private static Signal Trail(this Signal cry) => cry.Shape(Contour(cry.Seconds, 0.8f, 1f, 0.85f, 0.55f, 0.2f));

    /// <summary>
    /// There is one take per cry, and the remainder wraps round when cries outnumber throats, so
    /// throats must not be empty. Each melody value passes through Near for each take, so cries
    /// sharing a melody still differ in pitch.
    /// </summary>
    private static AudioClip[] Voices(string name, float seconds, float peak, Throat[] throats, string[] cries, params float[] melody) =>
        Takes(name, cries.Length, seconds, peak, (mix, take) => mix
            .Add(throats[take % throats.Length].Say(mix, cries[take], [.. melody.Select(mix.Near)]).Trail()).Room(0.4f, 0.12f));

    /// <summary>Words through a narrow, overloaded channel, between the key going down and the squelch closing.</summary>
    private static AudioClip Radio(string name, Throat throat, string words, params float[] melody)
    {
        // The length comes from the words, so a longer line needs no other number changed. The
        // extra 0.3 s leaves room for the voice's 0.05 s delay and for the squelch, which starts
        // 0.08 s after the speech time.
        var speech = Throat.SecondsFor(words);
        return OneShot($"radio {name}", speech + 0.3f, 0.36f, mix =>
        {
            mix.Clack(0f, 0.4f, 1900).Add(throat.Say(mix, words, melody).HighPass(350f), 1f, 0.05f)
                .Add(mix.Noise(speech + 0.1f), 0.04f).Burst(speech + 0.08f, 0.5f, 2300, 0.16f).Crush(2f);
            // Filtering the bus narrows the whole sum, so the key click, hiss and squelch pass
            // through the same channel as the voice. It follows Crush so that the overtones added
            // there are narrowed too.
            mix.Bus.HighPass(380f).LowPass(3300f, 1.3f);
        });
    }
}
