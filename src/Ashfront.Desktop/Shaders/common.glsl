// Laid out as ViewBlock. Light is linear; a colour as the screen shows it is its square root.
layout(std140) uniform View
{
    mat4 toClip;
    mat4 toShadow;
    vec4 eye;         // w: seconds
    vec4 sunward;     // w: a shadow texel's width in the world
    vec4 sunlight;    // w: a shadow texel's width in the map
    vec4 skyLight;    // w: where fog starts
    vec4 bounceLight; // w: 1 / the fog's depth
    vec4 zenith;
    vec4 horizon;
    vec4 cloud;       // w: cover
    vec4 lampPlace[4]; // w: 1 / range squared
    vec4 lampLight[4];
};

uniform sampler2D picture;

#ifdef VERTEX
layout(location = 0) in vec4 position;
#else
out vec4 result;
#endif

// A software renderer's pixel shader fetches a uniform once for every pixel, at the price of thirty sums, and a flat input almost
// for nothing. So there the vertex shader relays the view, and the linker drops whatever goes unread.
#ifdef SOFTWARE
flat passed vec4 flatEye, flatSunward, flatSunlight, flatBounceLight, flatZenith, flatHorizon, flatCloud;
#ifdef LAMPS
flat passed vec4 flatLampPlace[4];
flat passed vec3 flatLampLight[4];
#endif
#ifndef VERTEX
#define eye flatEye
#define sunward flatSunward
#define sunlight flatSunlight
#define bounceLight flatBounceLight
#define zenith flatZenith
#define horizon flatHorizon
#define cloud flatCloud
#define lampPlace flatLampPlace
#define lampLight flatLampLight
#endif
#endif

#ifdef VERTEX
void relayView()
{
#ifdef SOFTWARE
    flatEye = eye;
    flatSunward = sunward;
    flatSunlight = sunlight;
    flatBounceLight = bounceLight;
    flatZenith = zenith;
    flatHorizon = horizon;
    flatCloud = cloud;
#ifdef LAMPS
    flatLampPlace = lampPlace;
    for (int i = 0; i < 4; i++) flatLampLight[i] = lampLight[i].rgb;
#endif
#endif
}
#endif

float saturate(float x) { return clamp(x, 0.0, 1.0); }

// The horizon's colour in a direction: the haze glows towards the sun.
vec3 haze(vec3 direction)
{
    float glow = saturate(dot(direction, sunward.xyz));
    glow *= glow;
    return horizon.rgb + sunlight.rgb * (glow * glow * 0.13);
}
