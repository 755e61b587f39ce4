namespace Ashfront.Game;

/// <summary>Stops time before a junction until the player has picked a direction.</summary>
public sealed class TrainIndicator : Component
{
    public SceneObject[] arrowImage = [];
    public Button[] LeftRightButtons = [];

    /// <summary>This junction's entry in the two lists.</summary>
    public int value;

    public void ArrowButton(int d)
    {
        GamePlaySound.Click();
        Time.Scale = 1f;
        LeftRightButtons[value].Interactable = true;
        SwtichController.instance.Live()?.Left_Right_Switching(d);
        arrowImage[d].SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player) return;
        Time.Scale = 0f;
        arrowImage[value].SetActive(true);
        LeftRightButtons[value].Interactable = false;
    }
}
