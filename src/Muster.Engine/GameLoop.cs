namespace Muster.Engine;
