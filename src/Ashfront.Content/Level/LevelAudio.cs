/*
 * Gives the manager its music and speakers, then picks a background loop and a set of incidental
 * sounds by the map slot of the level in play.
 */
namespace Ashfront.Content;

/// <summary>A level's music, its start call and the sounds of the place.</summary>
internal static class LevelAudio
{
    public static void Build(LevelKit level)
    {
        var (manager, root) = (level.Manager, level.Stage.Child("Sounds"));
        (manager.modeone, manager.modetwo, manager.modethree) = (Music.Campaign, Music.Zombies, Music.DeathMatch);
        manager.audsource = root.Child("Music").Speaker(loop: true, isMusic: true);
        manager.gogo = root.Child("Start call").Speaker(BodySounds.GoGo);
        // Shares the manager's music speaker, so whoever holds Score acts on the music that is
        // playing. Score is null until this runs.
        level.Score = root.Add(new GamePlaySound
        {
            music = manager.audsource,
            sound = root.Child("Switch").Speaker(WorldSounds.GunPickUp),
            levelFailed = root.Child("Defeat").Speaker(UiSounds.Defeat),
        });

        // Any other slot gets the desert. The cast in the last arm gives the whole switch its
        // type; the bare lists have none.
        var (bed, incidents) = LevelTables.InPlay.Ground.MapSlot switch
        {
            GameManager.QuaySlot => (WorldSounds.QuayWaterLoop,
                [WorldSounds.BuoyBell, WorldSounds.BuoyBell, WorldSounds.ShipHorn, .. WorldSounds.FreightClanks]),
            GameManager.YardSlot => (WorldSounds.FreightYardLoop, [WorldSounds.DistantGunfire, .. WorldSounds.FreightClanks]),
            _ => (WorldSounds.DesertWindLoop, (AudioClip[])[WorldSounds.AwningFlap, WorldSounds.AwningFlap, WorldSounds.DistantGunfire]),
        };
        manager.audioSource = root.Child("Air").With(new AudioPause { is_sound = true }).Speaker(bed, loop: true);
        // Under the object LevelKit keeps off until play begins, so these sounds wait for it while
        // the air loop does not.
        var ambience = manager.parents_sounds!.Child("Ambience");
        ambience.Add(new sounds { audioSource = ambience.Speaker(volume: 0.6f), audioClips = incidents });
    }
}
