/*
 * Stages one picture of the gunship, lifted by the skid depth because the stage's floor lies at
 * height 0.
 */
namespace Ashfront.Tools;

/// <summary>The gunship at rest.</summary>
public sealed class VehicleShots : ShotSet
{
    public override string Prefix => "vehicle";

    public override void Take(Studio studio) => studio.Stage(
        "gunship",
        stage => Gunship.Build(stage, Vector3.UnitY * HelicopterModels.SkidDepth, sprungWheels: false),
        new Vector3(10f, 4f, 9f),
        new Vector3(0f, 1.8f, -1f));
}
