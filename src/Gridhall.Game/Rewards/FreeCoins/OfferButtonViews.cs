namespace Gridhall.Game.Rewards;

/// <summary>Leaves a line in the log when its button is pressed. What the button does is the input service's.</summary>
abstract class LoggedButtonView(string line) : Behaviour
{
    protected void Log() => Stage.Logger.LogInformation("{Button}", line);
}

sealed class GiftView() : LoggedButtonView("Gift")
{
    public void Gift() => Log();
}

sealed class ReferralView() : LoggedButtonView("referral")
{
    public void referral() => Log();
}

sealed class TelegramView() : LoggedButtonView("Telegram")
{
    public void Telegram() => Log();
}

sealed class VideoView() : LoggedButtonView("Video")
{
    public void video() => Log();
}
