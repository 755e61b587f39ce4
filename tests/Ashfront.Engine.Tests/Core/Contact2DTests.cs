/*
 * Swings a circle on a turning arm past a fixed sensor and compares what the listeners on both
 * objects heard. Each listener keeps a growing list, so a repeated or missed contact shows at the
 * next angle.
 */
namespace Ashfront.Engine.Tests;

public sealed class Contact2DTests
{
    [Theory]
    [InlineData(true, "trigger")]
    [InlineData(false, "collision")]
    public void BothSidesHearOnceEachTimeATurningCircleMeetsTheSensor(bool isTrigger, string kind)
    {
        Listener arm = new(), tip = new();
        using var sim = Sim.Of(stage =>
        {
            var screen = stage.Child("Screen").With(new Canvas());
            var circle = new Collider2D(10f) { Offset = new Vector2(100f, 0f), IsTrigger = isTrigger };
            screen.Child("Arm").With(arm, circle).Rect = new UiRect();
            screen.Child("Tip", new Vector3(0f, 100f, 0f)).With(tip, new Sensor2D(5f)).Rect = new UiRect();
        });
        // The centres are 200 * sin(half the angle between them) apart and touch below 10 + 5. At
        // 80 degrees that is 17.4, at 83 it is 12.2. Staying in touch at 95 adds nothing; leaving
        // and returning adds one.
        foreach (var (degrees, contacts) in ((float, int)[])[(0f, 0), (80f, 0), (83f, 1), (95f, 1), (270f, 1), (90f, 2)])
        {
            arm.Object.LocalEuler = new Vector3(0f, 0f, degrees);
            sim.Step(3);
            Assert.Equal(Enumerable.Repeat(kind, contacts), arm.Heard);
            Assert.Equal(arm.Heard, tip.Heard);
        }
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnCollision2D(Collider2D other) => Heard.Add("collision");

        protected override void OnTriggerEnter2D(Collider2D other) => Heard.Add("trigger");
    }
}
