using Ductlander.Desktop;
using Ductlander.Probe;

// The desktop host with a scene that tests can see through. An argument names one more sprite that it must load.
return new DesktopHost { Title = "Ductlander" }.Run(() =>
{
    foreach (var path in args)
        Resources.Require<Sprite>(path);
    Scenode.Create("Probe").Add(new ProbeScene());
});
