namespace Tidewick.Game;

/// <summary>Puts the zoom, the sea's colour and the screen wave on the camera.</summary>
public static class CameraLayout
{
    public static void Place(Stage stage) => stage.Camera.With(
        new CAM_Movement(),
        new ChangeColorrHandler(),
        new CAM_ColorChangeListener(),
        new CustomImageEffect { Source = Content.Text("shaders/wave.sksl"), waveSpeed = 0.5f, Enabled = false });
}
