/*
 * Holds three volumes that change in separate steps: SetVolume alters only the record,
 * ApplyVolumes passes it to the mixer groups, and SaveData writes it to disk. A change is
 * therefore neither heard nor kept until those calls follow.
 */
namespace Wendle.Game.Save;

/// <summary>The save of the volumes.</summary>
public sealed class GameData(string dataPath) : SaveFile<GameData.GameDataBind>(dataPath)
{
    public GameDataBind DataBind => Record;

    public void SetVolume(float bgm, float dialog, float sfx) =>
        (Record.BgmVolume, Record.DialogVolume, Record.SfxVolume) = (bgm, dialog, sfx);

    public void ApplyVolumes()
    {
        var audio = GameManager.AudioMgr;
        audio.SetGroupVolume(AudioManager.MixerGroup.Bgm, Record.BgmVolume);
        audio.SetGroupVolume(AudioManager.MixerGroup.Dialog, Record.DialogVolume);
        audio.SetGroupVolume(AudioManager.MixerGroup.Sfx, Record.SfxVolume);
    }

    /// <summary>The volumes survive every reset.</summary>
    public override void CleanData()
    {
    }

    public sealed class GameDataBind
    {
        /// <summary>
        /// These defaults stand when there is no readable save.
        /// </summary>
        public float BgmVolume = 0.6f;
        public float DialogVolume = 1;
        public float SfxVolume = 1;
    }
}
