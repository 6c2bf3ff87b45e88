namespace Aquarium.Game;

// TODO(screens)
[UIPrefabPath("UI/Scene/UI_MainScene")]
public sealed class UI_MainScene : UIScene
{
    public static UIButton? SkipBtn { get; private set; }

    public override void OnPush() => GameMgr.Instance.CameraHandler.SetCameraMode(eCameraModeType.Default);

    public void Refresh() { }

    // TODO(screens): PlayCoinFeverAnimation from CoinFeverBtn to the GoldItem's icon; on arrival play its CoinEffect and call arrived.
    public void FlyFeverCoin(Action arrived) => arrived();

    protected override UINode Layout() => new();
}
