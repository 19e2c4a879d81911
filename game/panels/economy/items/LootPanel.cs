/*
 * Shows the awards of a loot as rows and accompanies them with a sound, particles and turning
 * rays. RefreashLootPanel only rebuilds the rows, while OnShow and OnHide start and stop the
 * effects. The sound clip is loaded once at creation and shared through audio_clip.
 */
using Tessaro.Client.Media;

namespace Game;

/// <summary>Celebrates what the player has just received.</summary>
[Template("panel/loot_panel")]
public sealed class LootPanel : GamePanel
{
    private const string SoundChannel = "loot_panel";

    private AudioClip? audio_clip;
    private Tween? _turningRays;

    private UAtlas atlas_quality => Find<UAtlas>();
    private Particles particle_loot => Find<Particles>();
    private SceneObject img_rays => Find();
    private RowList Awards => field ??= new(Find("raw_level"), Find("group_award"));

    public void RefreashLootPanel(Loot loot)
    {
        Awards.Clear();
        foreach (var award in Award.Of(loot))
        {
            var row = Awards.Add();
            row.Need<Image>().ShowQuality(atlas_quality, award.Quality);
            row.SetActive("img_diamond", award.IsDiamonds);
            row.SetActive("img_item_icon", !award.IsDiamonds);
            row.Need<RawImage>("img_item_icon").ShowArt(award.IconId);
            row.SetText("text_des", Format.Number(award.Count));
            row.SetText("text_name", award.Name);
        }
    }

    protected override void OnCreate()
    {
        // The clip may arrive after the panel is shown. OnShow's PlaySound then does nothing, and
        // this callback plays it instead; if the panel is hidden by then, the clip just waits for
        // the next showing.
        UAsset.Instance.LoadAsset<AudioClip>("sound/sound_loot_open", clip =>
        {
            audio_clip = clip;
            if (IsShow)
                PlaySound();
        });
        OnTap("btn_enter", Panels.Hide<LootPanel>);
    }

    protected override void OnShow()
    {
        PlaySound();
        particle_loot.Play();
        // A full turn in 30 seconds, 12 degrees a second; linear easing keeps the speed even where
        // the loop restarts. OnHide resets the field to null, without which ??= would never start
        // the rays again.
        _turningRays ??= img_rays.Transform.TweenTurn(new Vector3(0, 0, -360), 30).Eased(Ease.Linear).Loop();
    }

    protected override void OnHide()
    {
        particle_loot.Stop();
        _turningRays?.Stop();
        _turningRays = null;
    }

    private void PlaySound()
    {
        if (audio_clip is not null)
            UAudio.Instance.PlaySound(SoundChannel, audio_clip);
    }
}
