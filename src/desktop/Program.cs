using Ductlander.Desktop;

var host = new DesktopHost { Title = "Ductlander", Icon = "Textures/Common/Common_Icon" };
return host.Run(() => { });
