namespace Grimlarder.Game;

/// <summary>Offers the rewarded video on every scene's buttons, and pays for a watched one when the player claims it.</summary>
/// <param name="VideoAddCongoPrompt">The prompt that announces a reward.</param>
internal sealed class RewardVideoCalling(Node VideoAddCongoPrompt) : GameComponent
{
    public const int CoinsPerVideo = 50;

    private static readonly (string Path, Phrase Text)[] Texts =
    [
        ("videoBg/lbl_2", new("You have received", "Has recibido", "Vous avez reçu", "Вы получили", "Anda telah menerima", "Você recebeu", "Et accepit,")),
        ("videoBg/lbl", new("Rewards!", "recompensas!", "Récompenses!", "Награды!", "imbalan!", "Recompensas!", "præmium!")),
        ("videoBg/okBtn/Label", new("Claim", "Reclamación", "revendication", "Запрос", "klaim", "reivindicação", "sibi")),
    ];

    private readonly List<Node> _buttons = [];
    private int _amountForVideo;

    /// <summary>Rewarded videos are on offer.</summary>
    public bool is_reward_btn { get; set; }

    /// <summary>The daily bonus's offer of a video, which goes as soon as one is asked for.</summary>
    public Node? panel_video { get; set; }

    /// <summary>Keeps a button shown while videos are on offer and hidden otherwise, for as long as it exists.</summary>
    public void Offer(Node button) => _buttons.Add(button);

    public void onVideoAddCalling()
    {
        Sounds.Play_btnSound();
        Ads.videoAd();
        if (panel_video.Exists())
        {
            panel_video.Hide();
        }
    }

    /// <summary>Claims every reward that is waiting.</summary>
    public void videoOkyBtn()
    {
        Sounds.PlayCoinCollect();
        AddCoins(_amountForVideo);
        _amountForVideo = 0;
        VideoAddCongoPrompt.Hide();
    }

    protected override void OnCreate() => World.Provide(this);

    protected override void OnFrame()
    {
        _buttons.RemoveAll(static button => !button.Exists());
        foreach (var button in _buttons)
        {
            button.Shown = is_reward_btn;
        }

        if (Ads.tarnwickReward)
        {
            Ads.tarnwickReward = false;
            onRewardRecieved();
        }
    }

    private void onRewardRecieved()
    {
        _amountForVideo += CoinsPerVideo;
        VideoAddCongoPrompt.Show();
        VideoAddCongoPrompt["videoBg/videoAmount"].Text = $"{_amountForVideo}";
        foreach (var (path, text) in Texts)
        {
            VideoAddCongoPrompt[path].Text = text.In(Language);
        }

        Sounds.PlaypromptCome();
    }
}

/// <summary>Makes its node a rewarded-video button, in whatever scene.</summary>
internal sealed class VideoOffer : Component
{
    private RewardVideoCalling Rewards => World.Service<RewardVideoCalling>();

    /// <summary>Passes a tap on to the engine, which asks for a video.</summary>
    public void CallingEngine() => Rewards.onVideoAddCalling();

    protected override void OnCreate() => Rewards.Offer(Node);
}
