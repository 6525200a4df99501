namespace Ductlander.DevMenu;

internal static class CameraExtension
{
    extension(Camera camera)
    {
        /// <summary>Its orthographic size or its field of view, whichever counts.</summary>
        public float Size
        {
            get => camera.IsOrthographic ? camera.OrthographicSize : camera.FieldOfView;
            set
            {
                if (camera.IsOrthographic)
                    camera.OrthographicSize = value;
                else
                    camera.FieldOfView = value;
            }
        }
    }
}
