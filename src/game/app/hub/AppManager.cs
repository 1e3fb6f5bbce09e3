/*
 * Wires the running game together: the constructor subscribes to events and the frame update,
 * Preload loads the managers and applies the sound settings, and AppPreInit opens the overlay
 * layers and starts the music. Preload has to finish before AppPreInit, because it sets
 * _gameManager and the audio's base path. Pause and Resume only raise a status event, and the
 * handler subscribed here is what changes the status. Each frame then updates the game manager and
 * counts online time.
 */
using Game.Core;
using Game.Core.Pool;
using Game.Effect;
using Game.Pool;
using Game.UI;
using Orvex.Extra.Audio;
using Orvex.Extra.Data;
using Orvex.Extra.Event;
using Orvex.Extra.I18N;
using Orvex.Extra.Pool;
using Orvex.Extra.UI;
using SDK.AD;
using SDK.Zelk;

namespace Game;

/// <summary>The application hub: it starts the managers, drives them every frame and holds the game's status.</summary>
public sealed partial class AppManager : IApp
{
    private readonly IAudio _audio = Services.Get<IAudio>();
    private readonly IExtraData _extraData = Services.Get<IExtraData>();
    private readonly IEntityManager _entityManager = Services.Get<IEntityManager>();
    private IGame? _gameManager;

    public AppManager()
    {
        var (run, events) = (Host.Lifetime, Services.Get<IEvent>());
        run.Keep(Bus.On<EventGameStausChange>(OnGameStatusChange));
        run.Keep(Bus.On<EventAppFocus>(OnAppFocus));
        run.Keep(Bus.On<EventServerCallBack>(arrived => CheckPassOneDay(arrived.Data)));
        events.Listen<ZelkPanel>(run, OnZelkPanelHandler);
        events.Listen<ADEvent>(run, OnADHandler);
        // Frames that arrive before Preload has set _gameManager skip the game but still count
        // online time.
        run.Keep(UpdateDispatcher.Add(OnUpdate));
    }

    /// <summary>
    /// Blank text counts as missing at both steps: a saved region of spaces falls through to the
    /// configured default, and a blank default to the device's language. The saved region is read
    /// on each call, so a change shows at the next read.
    /// </summary>
    public string LanCurrentRegion => NonBlank(Player.LanRegion) ?? DefaultRegion;

    /// <summary>Read once: every localised label asks for the region whenever its text is set.</summary>
    private string DefaultRegion => field ??= NonBlank(I18NConfig.Load()?.DefaultRegion) ?? Device.Current.SystemLanguage;

    private GameEntityExcute Player => _entityManager.GameEntityExcute;

    /// <summary>A file's name, without the extension of an asset bundle.</summary>
    public static string FilenameFormat(FileInfo file) =>
        file.Extension == ".xab" ? Path.GetFileNameWithoutExtension(file.Name) : file.Name;

    /// <summary>Where a phone's package keeps its sounds.</summary>
    public static string GetAudioPath() =>
        Path.Combine(Host.Current.Setup.AssetFolder, "Orvex_VFS/android/vfs_root/assets/asset/audios/");

    public async Task Preload(object? obj)
    {
        LogUtil.EditorLog($"region:{LanCurrentRegion}");
        var pool = Services.Get<IPool>();
        _gameManager = Services.Get<IGame>();
        await _gameManager.Preload(null);
        await pool.PreLoad<FloatingGmPool, FloatingGm>(BoardTemplates.FloatingPath, 2, threshold: 10);
        await Services.Get<IConfigRead>().Preload(null);
        await Services.Get<IAtlas>().Preload(null);
        await pool.PreLoad<ItemRankingPool, ItemRanking>(GameSetup.RankingRowTemplate, 10, threshold: 10);
        await Services.Get<IRank>().Preload(null);

        _audio.SetLoadBasePath($"{GameConst.Path_Audios}/");
        // The saved flags say what may play while the calls ask what to silence, so CanMusic false
        // becomes SetMusicMute(true). Both are set before AppPreInit starts the music.
        _audio.SetMusicMute(!_extraData.CanMusic);
        _audio.SetSoundMute(!_extraData.CanAudio);
    }

    public async Task AppPreInit()
    {
        var ui = Services.Get<IUI>();
        // The high layer has to be open before GetUI asks for it below, where the result is taken
        // as not null.
        await ui.OpenUIAsync<UIHighLayer>();
        await ui.OpenUIAsync<UIMiddleLayer>();
        await ui.OpenUIAsync<UILowLayer>();

        // The first request creates the service, and only that one can tell it where to draw.
        Services.Get<IRewardAnim>(ui.GetUI<UIHighLayer>()!.Page, GameSetup.RewardAnimTemplate);

        _audio.SimplePlayMusic("bgm2", 1, "mp3");
        _audio.SimplePlaySound("click", 0, "ogg");
        _gameManager?.PreInit(null);
        Services.Get<IRank>().PreInit(null);
    }

    public void TryVibration()
    {
    }

    public void Dispose()
    {
        _gameManager?.Dispose();
        Services.Get<IConfigRead>().Dispose();
        Services.Get<IPool>().Dispose<FloatingGmPool, FloatingGm>();
        Services.Get<IAtlas>().Dispose();
    }

    private static string? NonBlank(string? text) => string.IsNullOrWhiteSpace(text) ? null : text;

    private void OnUpdate()
    {
        _gameManager?.OnUpdate();
        CountOnlineTime();
    }
}
