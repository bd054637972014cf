/*
 * Plays the clinic app and exits with the host's result.
 */
using Quimbly.Content;
using Quimbly.Desktop;
using Quimbly.Services;

// Delegates run in order, so services install before the app's own Starting.
return DesktopHost.Play(Clinic.App with { Starting = (() => LocalServices.Install()) + Clinic.App.Starting });
