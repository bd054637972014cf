using Quimbly.Content;
using Quimbly.Desktop;

return DesktopHost.Play(Clinic.App);
