/// <summary>Saves a screenshot in the data folder on request, and takes pictures through cameras.</summary>
public sealed class CameraCapture : Component
{
    private const Key ShutterKey = Key.P;

    /// <summary>Asks for a screenshot at the end of the frame, as releasing P does.</summary>
    public bool captureNow;
    public List<Camera> targetCameras = [];
    public Vector2 pixelSize;
    public string savePath = "StreamingAssets/";
    public string fileName = "cameraCapture.png";

    /// <summary>What <see cref="capture"/> last drew into.</summary>
    public Texture? renderTexture;

    private static IScreenCapture Photographer => App.Service<IScreenCapture>();

    public void saveCapture() => Photographer.SaveNextFrame($"{App.DataFolder}/{savePath}{fileName}");

    /// <summary>Draws the cameras one after another into one picture, which so holds what the last one sees.</summary>
    public Texture capture(List<Camera> cameras, int width, int height)
    {
        renderTexture = new Texture(width, height);
        foreach (var camera in cameras)
            renderTexture = Photographer.Photograph(camera, width, height);
        return renderTexture;
    }

    public void saveTexture(string path, Texture texture) => Photographer.Save(texture, path);

    protected override void OnLateUpdate()
    {
        if (!captureNow && !Keyboard.WentUp(ShutterKey))
            return;
        captureNow = false;
        saveCapture();
    }
}
