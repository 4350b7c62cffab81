// The sky, drawn at the far plane over whatever is still empty.

PASSED vec3 ray;

#ifdef VERTEX

layout(location = 0) in vec3 position;

uniform vec3 forward, right, up;

void main()
{
    ray = forward + right * position.x + up * position.y;
    gl_Position = vec4(position, 1.0);
}

#else

uniform sampler2D clouds;
uniform vec4 haze, lowSky, highSky, cloudLight, cloudShade;
uniform float cover, drift;

out vec4 pixel;

// How many times the band of clouds goes round the horizon.
const float Laps = 4.0;

void main()
{
    vec3 way = normalize(ray);
    float height = max(way.y, 0.0);
    vec3 sky = mix(lowSky.rgb, highSky.rgb, height / (height + 0.3) * 1.25);

    // Clouds shrink and crowd together towards the horizon, and thin out overhead, where the band would pinch.
    vec2 uv = vec2(atan(way.x, way.z) * (Laps / 6.2831853) + drift, -1.25 * height / (height + 0.5));
    vec2 cloud = textureLod(clouds, uv, 0.0).rg;
    float edge = 1.15 - cover * 1.25 + max(height - 0.5, 0.0) * 2.2;
    sky = mix(sky, mix(cloudShade.rgb, cloudLight.rgb, min(cloud.g * 1.25, 1.0)), smoothstep(edge, edge + 0.15, cloud.r));

    float mist = 0.035 / (height + 0.035);
    pixel = vec4(mix(sky, haze.rgb, mist * (0.5 + 0.5 * mist)), 1.0);
}

#endif
